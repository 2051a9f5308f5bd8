using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>A lit stage, far from all else, that a tab shows as a picture. It is filmed only while the tab can be seen.</summary>
public sealed class Showroom : UIBehaviour
{
    private static readonly Mesh plinth = new MeshBuilder()
        .Paint(Palette.Brass.Darker(0.35f)).Lathe(28, (0.7f, -0.15f), (0.72f, -0.1f))
        .Paint(Palette.Brass).Lathe(28, (0.72f, -0.1f), (0.72f, -0.04f), (0.68f, -0.005f))
        .Paint(Palette.Slate.Lighter(0.1f)).Lathe(28, (0.62f, -0.01f), (0.61f, 0))
        .Build();

    private CanvasGroup page = null!;
    private Image picture = null!;

    /// <summary>The origin of the stage, which the camera looks at along +z.</summary>
    public SceneObject Stage { get; private init; } = null!;

    public Camera Camera { get; private set; } = null!;

    public Light Light { get; private set; } = null!;

    /// <summary>Flashes the picture white.</summary>
    public AdvancedUIMaterialAnimation Flash { get; private set; } = null!;

    /// <summary>A picture that takes the pointer, so that it can be dragged. Its stage stands at <paramref name="place"/>.</summary>
    public static RectTransform Build(MenuShell.Tab tab, Vector3 place, out Showroom room)
    {
        var element = Shape(Shapes.Disc(default)).Named("Showroom").Solid();
        room = element.Owner.Add(new Showroom { Stage = new SceneObject("Stage"), page = tab.Page.Get<CanvasGroup>() });
        room.Stage.Transform.Position = place;
        room.picture = element.Get<Image>();
        room.Camera = room.Stage.Child("Camera").Add(new Camera { background = Color.Clear, fieldOfView = 24, far = 20, Enabled = false });
        room.Light = room.Stage.Child("Light").Add(new Light { shadowRange = 9, Enabled = false });
        room.Light.Transform.Euler = new Vector3(24, 32, 0);
        room.Flash = element.Owner.Add(new AdvancedUIMaterialAnimation
        {
            matieralAnimations =
                [new() { floatToAnimate = UIMaterial.Flash, animationCurve = Curve.EaseInOut(0.85f, 0), duration = 0.45f }],
        });
        return element;
    }

    public void AddPlinth() => Stage.Child("Plinth").Add(new MeshRenderer { mesh = plinth, castsShadows = false });

    /// <summary>A burst of stars that plays each time it is activated.</summary>
    public ParticleSystem AddBurst(Vector3 position, float scale, params Color[] colors)
    {
        var stars = new Emitter(Motes.Star)
        {
            Material = Material.Transparent,
            Facing = Facing.Camera,
            Colors = colors,
            Burst = 30,
            Cone = 180,
            Life = (0.5f, 1),
            Size = (0.08f * scale, 0.2f * scale),
            Speed = (1.5f * scale, 3.5f * scale),
            Drag = 3,
            Spin = (-200, 200),
            Growth = Sprays.Dwindle,
        };
        var burst = Stage.Child("Burst", position);
        burst.SetActive(false);
        return burst.Add(new ParticleSystem { emitters = [stars], ending = ParticleEnding.Deactivate });
    }

    protected override void OnLateFrame()
    {
        var size = Vector2.Round(RectTransform.Size * Canvas.ScreenScale);
        if (page.Alpha > 0 && (Camera.target is not { } target || target.Width != size.X || target.Height != size.Y))
            picture.Sprite = Camera.target = new RenderTexture((int)size.X, (int)size.Y);

        Camera.Enabled = Light.Enabled = page.Alpha > 0;
    }
}
