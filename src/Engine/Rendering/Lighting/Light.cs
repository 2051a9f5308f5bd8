namespace Engine;

/// <summary>A sun, which shines along its object's forward axis. A camera is lit by the newest one on a layer that it sees.</summary>
public sealed class Light : Behaviour
{
    private static readonly List<Light> shining = [];

    public Color color = new(1f, 0.93f, 0.8f);
    public float intensity = 1;
    public bool castsShadows = true;

    /// <summary>How far shadows reach from a point a little ahead of the camera. The shorter, the sharper.</summary>
    public float shadowRange = 36;

    internal static Light? For(Camera camera)
    {
        for (var i = shining.Count - 1; i >= 0; i--)
        {
            if (camera.Sees(shining[i].Owner))
                return shining[i];
        }

        return null;
    }

    protected override void OnEnable() => shining.Add(this);

    protected override void OnDisable() => shining.Remove(this);
}
