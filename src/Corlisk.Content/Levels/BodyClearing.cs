namespace Corlisk.Content;

/// <summary>Takes an encounter's oldest bodies away in a puff, so that a long fight stays readable and cheap to draw.</summary>
public sealed class BodyClearing : OpponentWatcher
{
    private const int BodiesLeftLying = 4;

    /// <summary>Seconds, so that even one of many who fall to the same blast is seen to land.</summary>
    private const float Grace = 2.5f;

    private readonly Queue<AgentCharacter> fallen = [];

    protected override void Meet(AgentCharacter opponent) => opponent.OnDeath += _ =>
    {
        fallen.Enqueue(opponent);
        if (fallen.Count > BodiesLeftLying)
            StartRoutine(Clear(fallen.Dequeue()));
    };

    private static IEnumerator<Wait> Clear(AgentCharacter body)
    {
        yield return Wait.Seconds(Grace);
        Effects.HitPuff.Copy(body.RetrieveBodyPart(AgentCharacterBodyPart.PartType.Chest)!.Transform.Position, Quaternion.Identity);
        body.Owner.SetActive(false);
    }
}
