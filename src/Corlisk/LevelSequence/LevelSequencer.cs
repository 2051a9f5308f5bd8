namespace Corlisk;

/// <summary>Plays the steps of a level in order, from the moment it starts playing until the fight is decided.</summary>
public sealed class LevelSequencer : Behaviour
{
    public PlayerCharacter player = null!;
    public LevelSequence[] levelSequences = [];

    /// <summary>The index of the first step to play.</summary>
    public int startingSequence;

    private int nextSequenceIndex;
    private LevelSequence? currentSequence;

    public static event Action<LevelSequence>? OnLevelSequenceStart;

    public IReadOnlyList<LevelSequence> LevelSequences => levelSequences;

    public bool IsCurrentSequenceATransition() => currentSequence is LevelSequenceTransition;

    public void PlayNextSequence()
    {
        if (LevelInstance.IsPastPlaying)
            return;

        currentSequence?.OnRequestNextCamera -= SetNextCamera;
        if (nextSequenceIndex < levelSequences.Length)
            PlaySequence(levelSequences[nextSequenceIndex++]);
    }

    /// <summary>Nothing once the fight is decided: the kill camera and the panels that follow have the screen.</summary>
    public void PlaySequence(LevelSequence sequence)
    {
        if (LevelInstance.IsPastPlaying)
            return;

        currentSequence = sequence;
        sequence.Play(player, PlayNextSequence);
        sequence.OnRequestNextCamera += SetNextCamera;
        OnLevelSequenceStart?.Invoke(sequence);
    }

    public void SetNextCamera()
    {
        currentSequence?.OnRequestNextCamera -= SetNextCamera;
        if (nextSequenceIndex < levelSequences.Length)
            levelSequences[nextSequenceIndex].SetNewCamera();
        else
            Journal.Error("Trying to call next camera but there's no next sequence to retrieve camera from");
    }

    protected override void OnWake()
    {
        nextSequenceIndex = startingSequence;
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.Playing, Begin);
    }

    protected override void OnStart()
    {
        if (!LevelInstance.IsValid())
            Begin();
    }

    // Keys reach the game only in development mode.
    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.P))
            SkipSequence();
        if (Input.WasKeyPressed(Key.O) && levelSequences is [var first, ..])
            PlaySequence(first);
    }

    protected override void OnDestroy() => LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.Playing, Begin);

    private void Begin() => StartRoutine(PlayOnNextFrame());

    private IEnumerator<Wait> PlayOnNextFrame()
    {
        yield return Wait.Frame;
        PlayNextSequence();
    }

    private void SkipSequence()
    {
        if (currentSequence is null)
            PlayNextSequence();
        else
            currentSequence.ForceEnd();
    }
}
