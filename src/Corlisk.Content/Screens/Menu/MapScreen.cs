/*
 * Assembles the city tab: a world-space map with its own camera, a progress header, and the panel
 * that ties them to the conquest popups. Build needs a finished MenuShell, because it borrows the
 * play button and the tab bar and fills the map tab's content. Viewer makes the camera and the
 * canvas it films, and Controls sets the limits within which the camera may move. ViewWidth
 * derives the pan speeds from the same distances and field of view.
 */
using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>The menu's city tab: the map under its own camera, the district's progress, and the popups of a conquest.</summary>
public static class MapScreen
{
    /// <summary>The world size of one unit of a map.</summary>
    private const float MapScale = 0.01f;

    /// <summary>
    /// The vertical angle in degrees. ViewWidth uses it too, so changing it here keeps dragging in
    /// step with the picture.
    /// </summary>
    private const float FieldOfView = 40;
    private const float Nearest = 18;
    private const float Farthest = 62;

    /// <summary>Well away from the stages of the other tabs.</summary>
    private static readonly Vector3 place = new(0, 0, -500);

    public static MapPanel Build(MenuShell shell)
    {
        // The braces after districtProgression and incrementAnimation set members on what the
        // panel already holds instead of replacing it. The header below relies on the same
        // districtProgression when it fills in the text.
        var panel = new MapPanel
        {
            playButton = shell.Menu.playButton,
            viewer = Viewer(shell.Map),
            popupEndChapter = ConquestScreens.District(),
            popupEndCity = ConquestScreens.City(),
            popupNewCity = ConquestScreens.NewCity(),
            fillSoundId = "Sfx_UI_Fill",
            captureSoundId = "Sfx_UI_Banner",
            districtProgression = { format = $"<name>  <color=#{Palette.Brass.ToHex()}><value>%</color>" },
            incrementAnimation =
            {
                waitDurationBeforeAnimation = 0.3f,
                incrementDistrictProgressionDuration = 0.5f,
                waitDuringBossDeathAnimation = 0.3f,
                waitBeforeFocusNextDistrict = 0.3f,
                // Quick, for the play button waits for the end of the zoom after the first level.
                waitBeforeZoomIn = 0,
                zoomInDuration = 0.45f,
            },
        };

        var header = Column(Space.L + Space.XS,
                Heading("", 46).Sized(900, 60).As(out panel.districtProgression.text),
                Widgets.Steps(out panel.chapterProgressionBar))
            .Padded(new Insets(Space.M, Space.S + Space.XS)).On(Shapes.Box(Palette.Night, 44, Palette.Ink));
        shell.Map.Content.With(header.At(Anchor.Top, 0, Space.S - Space.TopBar)).Owner.Add(panel);
        // These are the elements that cover the map at the top and the bottom, so anything new
        // laid over either edge belongs in these lists.
        shell.Map.Content.Owner.Add(new MapClearance { above = [header], below = [shell.Menu.playButton.RectTransform, shell.TabBar] });
        Page("City change", CanvasOrder.Panel, Backdrop(Palette.Ink).As(out panel.changeMapPanel));
        return panel;
    }

    private static CityMapViewer Viewer(MenuShell.Tab tab)
    {
        var eye = new SceneObject("Map camera");
        // Starts at the far limit of the zoom, 62 units back from the plane of the map.
        eye.Transform.Position = place - Vector3.Forward * Farthest;
        var camera = eye.Add(new Camera { fieldOfView = FieldOfView, background = Palette.Night, layers = 0 });
        eye.Add(new MapViewerCamera { referenceRect = tab.Page });

        var table = RectTransform.Create("City map").Scaled(MapScale);
        table.Position = place;
        table.Owner.Add(new Canvas { Space = CanvasSpace.World, Camera = camera });
        eye.Add(Controls(camera, table, tab));
        return table.Owner.Add(new CityMapViewer
        {
            camera = camera,
            zoomMargin = 0.015f,
            focusOffset = new Vector2(0, 0.012f),
            interpolationPositionMode = InterpolationType.InOutCubic,
        });
    }

    /// <summary>
    /// Each pan speed is paired with a distance limit. At 18 the view is 2 × 18 × tan 20°, about
    /// 13.1 units high, and at 62 about 45.1; multiplying by the reference aspect ratio gives the
    /// width.
    /// </summary>
    private static MapCameraController Controls(Camera camera, RectTransform table, MenuShell.Tab tab) => new()
    {
        mapCamera = camera,
        mapTransform = table,
        mapMenuButton = tab.Button,
        minCameraDistance = Nearest,
        maxCameraDistance = Farthest,
        widthPercent = 1,
        minPanSpeed = ViewWidth(Nearest),
        maxPanSpeed = ViewWidth(Farthest),
        zoomSpeed = 32,
        inertiaDuration = 0.6f,
        inertiaCurve = Motion.Settle,
        minFocusX = -900,
        maxFocusX = 900,
        minFocusY = -1400,
        maxFocusY = 1400,
    };

    /// <summary>A drag across the screen moves the camera by this much, so the map stays under the pointer.</summary>
    private static float ViewWidth(float distance) =>
        2 * distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
}
