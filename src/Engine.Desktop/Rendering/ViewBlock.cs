namespace Engine.Desktop;

/// <summary>What every shader knows of the picture being drawn. Laid out as the block in View.glsl is.</summary>
internal struct ViewBlock
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ClipToWorld;
    public Matrix4x4 ToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Color SunColor;
    public Color SkyAmbient;
    public Color GroundAmbient;
    public Color FogColor;
    public Vector4 FogRange;
    public Color Zenith;
    public Color Horizon;

    /// <summary>A view in studio light, from over the viewer's left shoulder, with no fog.</summary>
    public ViewBlock(Matrix4x4 viewProjection, in Viewpoint viewpoint)
    {
        ViewProjection = viewProjection;
        Matrix4x4.Invert(viewProjection, out ClipToWorld);
        Eye = new Vector4(viewpoint.Position, 1);
        ToSun = new Vector4(viewpoint.Rotation * Vector3.Normalize(new Vector3(-0.5f, 0.65f, -0.6f)), 0);
        SunColor = new Color(0.5f, 0.46f, 0.38f);
        (SkyAmbient, GroundAmbient) = Ambient.Studio;
    }

    public void Take(Light light)
    {
        ToSun = new Vector4(-light.Transform.Forward, 0);

        // At intensity 1 the sun brings a surface from the ambient light to a little over its own colour.
        SunColor = light.color.Shade(light.intensity / 2);
    }

    public void Take(Atmosphere atmosphere)
    {
        (SkyAmbient, GroundAmbient) = atmosphere.ambient;
        FogColor = atmosphere.fogColor;
        FogRange = new Vector4(atmosphere.fogStart, 1 / MathF.Max(atmosphere.fogEnd - atmosphere.fogStart, 0.01f), 0, 0);
        Zenith = atmosphere.sky.GetColor(Atmosphere.Zenith);
        Horizon = atmosphere.sky.GetColor(Atmosphere.Horizon);
    }
}
