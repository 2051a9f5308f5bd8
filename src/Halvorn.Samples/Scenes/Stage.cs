using static Halvorn.Sample.Widgets;

namespace Halvorn.Sample;

/// <summary>What the samples' scenes are furnished with.</summary>
internal static class Stage
{
    public static readonly Color Grass = Color.Hex("#7FB069");

    /// <summary>Ten units square, facing up.</summary>
    public static Mesh Plane => SampleMeshes.Plane;

    /// <summary>One unit on each side.</summary>
    public static Mesh Cube => SampleMeshes.Cube;

    /// <summary>One unit across.</summary>
    public static Mesh Ball => SampleMeshes.Ball;

    public static SceneObject Thing(string name, Mesh mesh, Color color, Vector3 position, Transform? parent = null)
    {
        var thing = new SceneObject(name, parent);
        thing.Transform.Position = position;
        thing.Add(new MeshRenderer { mesh = mesh, tint = color });
        return thing;
    }

    /// <summary>A camera under a day sky, lit by a sun from behind its left shoulder.</summary>
    public static Camera View(Vector3 from, Vector3 towards)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Euler = new Vector3(50, 27, 0);
        sun.Add(new Light { color = Color.Hex("#FFE9BE"), intensity = 1.1f, shadowRange = 32 });
        sun.Add(new Atmosphere { sky = Atmosphere.SkyOf(Color.Hex("#4F9FE6"), Color.Hex("#B9DDF0")), fogColor = Color.Hex("#DCE8F0") });
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = from;
        camera.Transform.LookAt(towards);
        return camera;
    }

    /// <summary>A wide plane. It casts no shadow, for past the edge of the sun's map it would darken itself.</summary>
    public static SceneObject Lawn(Color color, float height, float scale, Transform? parent = null)
    {
        var lawn = Thing("Ground", Plane, color, Vector3.Up * height, parent);
        lawn.Transform.LocalScale = new(scale, 1, scale);
        lawn.Get<MeshRenderer>().castsShadows = false;
        return lawn;
    }

    /// <summary>Solid ground at a height.</summary>
    public static void Ground(float height)
    {
        var ground = Lawn(Grass, height, scale: 40);
        ground.Add(new BoxCollider { center = -Vector3.Up, size = new(10, 2, 10) });
    }

    /// <summary>Names the sample at the top of the screen, and its controls at the bottom.</summary>
    public static RectTransform Legend(string title, params (string Keys, string Effect)[] controls)
    {
        var page = Page("Legend", LegendOrder);
        if (title.Length > 0)
            page.With(Box(Ink.WithAlpha(0.85f), 900, 140).With(Text(title, 72, Accent).Stretched()).At(Anchor.Top, 0, -2 * Gap));
        if (controls.Length > 0)
            page.With(Column(controls.Select(Control)).Padded(new Insets(Gap * 1.5f, Gap * 1.5f)).On(Rounded(Ink.WithAlpha(0.85f)))
                .At(Anchor.Bottom, 0, 2 * Gap));
        return page;
    }

    /// <summary>A line of text that follows a value.</summary>
    public static RectTransform Live(Func<string> read, float size = 64)
    {
        var text = Text("", size).Add(out Readout readout);
        readout.read = read;
        return text;
    }

    private static RectTransform Control((string Keys, string Effect) control) =>
        Row(Text(control.Keys, 40, Accent).Wide(220), Text(control.Effect, 36).Aligned(Anchor.Left).Wide(640));

    private sealed class Readout : Behaviour
    {
        public Func<string> read = null!;

        protected override void OnLateFrame() => Get<Label>().Text = read();
    }
}
