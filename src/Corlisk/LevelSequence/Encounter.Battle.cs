namespace Corlisk;

public sealed partial class Encounter
{
    /// <summary>The waves and placed opponents that must all fall before the hero moves on.</summary>
    public sealed class Battle
    {
        public OpponentSpawner[] opponentSpawners = [];

        /// <summary>Opponents who stand in the scene from its start.</summary>
        public AgentCharacter[] opponents = [];

        public OpponentSpawner[] OpponentSpawners => opponentSpawners;

        public AgentCharacter[] Opponents => opponents;

        private List<OpponentSpawner> currentSpawners = [];
        private List<AgentCharacter> currentOpponents = [];
        private bool running;

        public event Action? OnBattleOver;

        public event Action? OnBattleStart;

        /// <summary>Starts the fight. A battle with nobody left to fight is over as soon as it has started.</summary>
        public void StartBattle(Action? callback)
        {
            currentSpawners = [.. opponentSpawners];
            currentOpponents = [.. opponents.Where(IsStanding)];
            foreach (var spawner in opponentSpawners)
                Run(spawner, callback);
            foreach (var opponent in currentOpponents)
                Watch(opponent, callback);

            running = true;
            OnBattleStart?.Invoke();
            CheckIfOver(callback);
        }

        public void CheckIfOver(Action? callback)
        {
            if (!running || currentSpawners.Count > 0 || currentOpponents.Count > 0)
                return;

            running = false;
            callback?.Invoke();
            OnBattleOver?.Invoke();
        }

        /// <summary>An agent that has not started yet has no health, but is not dead.</summary>
        private static bool IsStanding(AgentCharacter agent) => agent.IsAlive() && (!agent.IsInitialized || agent.CurrentHealth > 0);

        private void Run(OpponentSpawner spawner, Action? callback)
        {
            spawner.OnFinished += Finished;
            spawner.StartSpawn();

            void Finished()
            {
                spawner.OnFinished -= Finished;
                currentSpawners.Remove(spawner);
                CheckIfOver(callback);
            }
        }

        private void Watch(AgentCharacter opponent, Action? callback)
        {
            var marker = opponent.FindInChildren<OutOfViewFollower>();
            marker?.Show();
            opponent.OnDeath += Died;

            void Died(Damage from)
            {
                opponent.OnDeath -= Died;
                currentOpponents.Remove(opponent);
                marker?.Hide();
                CheckIfOver(callback);
            }
        }
    }
}
