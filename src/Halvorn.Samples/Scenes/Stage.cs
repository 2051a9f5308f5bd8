using Corlisk.Content;
using static Corlisk.Content.Kit;

namespace Halvorn.Samples;

/// <summary>What the samples' scenes are furnished with.</summary>
internal static class Stage
{
    /// <summary>The canvas order of what lies under the legend.</summary>
    public const int BackgroundOrder = CanvasOrder.Hud - 1;

    public static readonly Color Grass = Color.Hex("#7FB069");

    /// <summary>Ten units square, facing up.</summary>
    public static Mesh Plane { get; } =
        new MeshBuilder().Paint(Color.White).Face(new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)).Build();

    public static Mesh Cube { get; } = new MeshBuilder().Paint(Color.White).Box(Vector3.Zero, Vector3.One, bevel: 0.05f).Build();

    public static Mesh Ball { get; } = new MeshBuilder().Paint(Color.White).Ball(Vector3.Zero, 0.5f, sides: 12).Build();

    public static SceneObject Thing(string name, Mesh mesh, Color color, Vector3 position, Transform? parent = null)
    {
        var thing = new SceneObject(name, parent);
        thing.Transform.Position = position;
        thing.Add(new MeshRenderer { mesh = mesh, tint = color });
        return thing;
    }

    /// <summary>A camera under a day sky.</summary>
    public static Camera View(Vector3 from, Vector3 towards)
    {
        Climate.Of(Daylight.Day).Build(parent: null);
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
        var page = Page("Legend", CanvasOrder.Hud);
        if (title.Length > 0)
            page.With(Ribbon(title).At(Anchor.Top, 0, -Space.L));
        if (controls.Length > 0)
            page.With(Card(controls.Select(Control)).At(Anchor.Bottom, 0, Space.L));
        return page;
    }

    /// <summary>A line of text that follows a value.</summary>
    public static RectTransform Live(Func<string> read, float size = 64)
    {
        var text = Heading("", size).Add(out Readout readout);
        readout.read = read;
        return text;
    }

    private static RectTransform Control((string Keys, string Effect) control) =>
        Row(Space.M, Heading(control.Keys, 40).Tinted(Palette.Brass).Wide(220), Body(control.Effect, 36).Aligned(Anchor.Left).Wide(640));

    private sealed class Readout : Behaviour
    {
        public Func<string> read = null!;

        protected override void OnLateFrame() => Get<Label>().Text = read();
    }
}
