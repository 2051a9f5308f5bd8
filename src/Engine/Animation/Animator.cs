using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Engine;

/// <summary>Poses its object's tree from an <see cref="AnimatorGraph"/>, afresh in every frame, before the late updates.</summary>
public sealed class Animator : Behaviour
{
    /// <summary>Read on every frame and written when a graph is made, which may be on another thread.</summary>
    private static readonly ConcurrentDictionary<string, int> ids = [];
    private static readonly Lock naming = new();
    private static readonly List<Animator> running = [];

    /// <summary>A copy of the running animators, since a clip event may start or stop one.</summary>
    private static readonly List<Animator> stepping = [];

    private readonly AnimatorParameters parameters = new();
    private readonly Dictionary<string, AnimationClip> overrides = [];

    /// <summary>
    /// What clips play as under the overrides, in slots by the clip's identity: a layer asks of its clips several times a frame,
    /// and the overrides would hash a clip's name at each asking.
    /// </summary>
    private (AnimationClip? Clip, AnimationClip? PlaysAs)[]? substitutes;
    private LayerPlayback[] layers = [];
    private PoseMixer? mixer;

    static Animator() => FrameLoop.Hook(FramePhase.Poses, StepAll);

    public event Action<ClipEvent>? ClipEventRaised;

    /// <summary>Raised after each pose: the moment to bend it, as <see cref="Limb.Reach"/> does.</summary>
    public event Action? Posed;

    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    } = new();

    /// <summary>Plays on in a pause and in slow motion.</summary>
    public bool UnscaledTime { get; set; }

    public int LayerCount => layers.Length;

    private PoseMixer Mixer => mixer ??= new PoseMixer(Transform);

    /// <summary>The number that stands for a parameter's name in every animator.</summary>
    public static int Id(string parameter) => ids.TryGetValue(parameter, out var id) ? id : Name(parameter);

    private static int Name(string parameter)
    {
        lock (naming)
            return ids.GetOrAdd(parameter, ids.Count);
    }

    public float GetFloat(string parameter) => parameters[Id(parameter)];

    public void SetFloat(int parameter, float value) => parameters[parameter] = float.IsFinite(value) ? value : 0;

    public void SetFloat(string parameter, float value) => SetFloat(Id(parameter), value);

    public void SetInt(int parameter, int value) => parameters[parameter] = value;

    public void SetInt(string parameter, int value) => SetInt(Id(parameter), value);

    public void SetBool(int parameter, bool value) => parameters[parameter] = value ? 1 : 0;

    public void SetBool(string parameter, bool value) => SetBool(Id(parameter), value);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string trigger) => SetBool(trigger, true);

    public void ResetTrigger(string trigger) => SetBool(trigger, false);

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public string CurrentState(int layer = 0) => layers[layer].State.Name;

    /// <summary>How many times the current state has played; it counts on past 1.</summary>
    public float NormalizedTime(int layer = 0) => layers[layer].Progress;

    /// <summary>The current state's clip; of a blend, the one that weighs most.</summary>
    public AnimationClip? CurrentClip(int layer = 0) => layers[layer].Clip;

    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (layers[layer].Layer.Find(state) is { } found)
            layers[layer].Enter(found, seconds);
        else
            Journal.Error($"The animator of {Owner.Name} has no state \"{state}\" on layer {layer}.");
    }

    /// <summary>Plays another clip wherever the graph has one of that name; null gives the graph's own back.</summary>
    public void Override(string defaultClipName, AnimationClip? clip)
    {
        if (clip is null)
            overrides.Remove(defaultClipName);
        else
            overrides[defaultClipName] = clip;
        if (substitutes is not null)
            Array.Clear(substitutes);
    }

    /// <summary>Goes back to the first states, the first pose and the parameters' starting values. Overrides stay.</summary>
    public void Rebind()
    {
        Restart();
        Step(0);
    }

    public Transform? Bone(string name) => Mixer.Find(name);

    public Transform? Bone(HumanBone role) => Graph.BoneNames?.GetValueOrDefault(role) is { } name ? Bone(name) : null;

    /// <summary>Takes the transitions that are due, plays on, and poses the objects. The engine calls it once a frame.</summary>
    public void Step(float seconds)
    {
        foreach (var layer in layers)
            layer.TakeTransition();

        parameters.DropUsedTriggers();
        foreach (var layer in layers)
            layer.Advance(seconds);

        Mixer.Begin();
        foreach (var layer in layers)
            layer.MixInto(Mixer);

        Mixer.Apply();
        Posed?.Invoke();
    }

    internal AnimationClip Substitute(AnimationClip clip)
    {
        if (overrides.Count == 0)
            return clip;

        substitutes ??= new (AnimationClip?, AnimationClip?)[16];
        ref var slot = ref substitutes[RuntimeHelpers.GetHashCode(clip) & (substitutes.Length - 1)];
        if (!ReferenceEquals(slot.Clip, clip))
            slot = (clip, overrides.GetValueOrDefault(clip.Name, clip));
        return slot.PlaysAs!;
    }

    internal void Raise(ClipEvent clipEvent) => ClipEventRaised?.Invoke(clipEvent);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    private static void StepAll()
    {
        stepping.Clear();
        stepping.AddRange(running);
        foreach (var animator in stepping)
        {
            if (animator.IsRunning)
                Journal.Guard(static due => due.Step(due.UnscaledTime ? Time.UnscaledDelta : Time.Delta), animator, animator);
        }
    }

    private void Restart()
    {
        parameters.Clear();
        layers = [.. Graph.Layers.Select(layer => new LayerPlayback(this, parameters, layer))];
    }
}
