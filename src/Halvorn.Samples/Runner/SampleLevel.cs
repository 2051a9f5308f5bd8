/*
 * Builds a street from the level number, then follows the player along it until the level is won
 * or lost. SetupLevel must come before OnStart, which generates the ground, buildings, player and
 * finish from the stored number. StartLevel sets the state to ePlaying, and OnFrame then feeds
 * progress to the panel and wins past the end. Win and Lose both pass through End, which announces
 * the outcome. The LevelWin event starts the ending routine, and that sends LevelFinished when
 * done.
 */
using static Halvorn.GlobalEvent.Game;

namespace Halvorn.Sample;

/// <summary>A street of buildings, the same for the same level number: reaching its end wins, and touching one loses.</summary>
public sealed class SampleLevel : Behaviour
{
    private const float GroundHeight = -0.5f;
    private const float StreetPastFinish = 25;
    private const float EndingSeconds = 0.8f;

    private static readonly Color[] walls = [Color.Hex("#B5573F"), Color.Hex("#4F8A84"), Color.Hex("#747789")];

    public bool playEndingAnimation = true;
    public Color[] levelColors = [Color.White, Color.Red, Color.Blue, Color.Green, Color.Yellow, Color.Cyan];
    public float levelWinDistance = 50;
    public int buildingCount = 125;

    /// <summary>How far the buildings spread to each side.</summary>
    public float levelWidth = 50;

    public float buildingStartZOffset = 2;

    private readonly GlobalEventSubscriptions events = new();
    private int currentLevelNumber;
    private Color currentLevelColor = Color.White;
    private DefaultLevelPanel? defaultLevelPanel;
    private SamplePlayerController playerController = null!;
    private float playerStartZPosition;
    private LevelState currentLevelState;

    public enum LevelState { eWaiting, ePlaying, eLosed, eWon }

    public LevelState CurrentLevelState => currentLevelState;

    public void SetupLevel(int levelNumber)
    {
        currentLevelNumber = levelNumber;
        // With the six default colours, level 2 is blue, while level 6 and up pick one with a
        // generator seeded by the number, so a level keeps its colour. The number must not be
        // negative, as it is used as an index.
        currentLevelColor = levelNumber < levelColors.Length ? levelColors[levelNumber] : new Rng(levelNumber).Pick(levelColors);
    }

    /// <summary>
    /// 0 at the start and 1 at the win distance: 25 units along a street of 50 gives 0.5. It is not
    /// clamped, and it needs the player that PlacePlayer sets.
    /// </summary>
    public float GetCurrentProgression() => (playerController.Transform.Position.Z - playerStartZPosition) / levelWinDistance;

    public void Win() => End(LevelState.eWon, LevelWin);

    public void Lose() => End(LevelState.eLosed, LevelLose);

    protected override void OnWake()
    {
        events.Add(StartLevel, Event_StartLevel);
        events.Add(LevelWin, Event_EndingAnimation);
    }

    protected override void OnStart()
    {
        GenerateLevel();
        defaultLevelPanel = Scenes.Find<DefaultLevelPanel>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (currentLevelState != LevelState.ePlaying)
            return;

        playerController.SetPlayerActive(true);
        var progression = GetCurrentProgression();
        defaultLevelPanel?.UpdateSlider(progression);
        if (progression > 1)
            Win();
    }

    protected override void OnDestroy() => events.Clear();

    private static Texture Checks(int side)
    {
        var texture = new Texture(side, side) { PointFiltered = true };
        // Adding the row number shifts each row by one, which gives a chequerboard when side is
        // even. With 128, pixel 0 is white, and pixels 1 and 128 are black. An odd side would give
        // stripes.
        texture.SetPixels(
            [.. Enumerable.Range(0, side * side).Select(pixel => (pixel + pixel / side) % 2 == 0 ? Color.White : Color.Black)]);
        texture.Apply();
        return texture;
    }

    private void GenerateLevel()
    {
        var levelSeed = new Rng(currentLevelNumber).Range(0, int.MaxValue);
        var environment = new SceneObject("Environment").Transform;
        Stage.Lawn(currentLevelColor, GroundHeight, scale: 100, environment);
        RaiseBuildings(new Rng(levelSeed), environment);
        // The player must be placed before the finish, which is positioned from it.
        PlacePlayer();
        RaiseFinish();
    }

    private void RaiseBuildings(Rng rng, Transform environment)
    {
        for (var index = 0; index < buildingCount; index++)
        {
            // Each building takes three draws in this order. Adding, removing or reordering draws
            // changes the street of every level number.
            var x = rng.Range(0, levelWidth);
            var z = rng.Range(buildingStartZOffset, levelWinDistance + StreetPastFinish);
            var height = rng.Range(2.5f, 8);
            // Odd buildings go to the positive side and even ones to the negative. The centre is
            // raised by half the height so that the base meets the ground: a height of 4 gives y =
            // 1.5, reaching down to -0.5.
            var position = new Vector3(index % 2 == 1 ? x : -x, GroundHeight + height / 2, z);
            var building = Stage.Thing($"Building_{index:000}", Stage.Cube, walls[index % walls.Length], position, environment);
            building.Transform.LocalScale = new(1, height, 1);
            building.Add(new BoxCollider { isTrigger = true });
        }
    }

    private void PlacePlayer()
    {
        // A player already in the scene is used, even an inactive one; otherwise a white cube with
        // a collider is made.
        playerController = Scenes.Find<SamplePlayerController>(includeInactive: true)
            ?? Stage.Thing("", Stage.Cube, Color.White, Vector3.Zero).Add<BoxCollider>().Owner.Add<SamplePlayerController>();
        playerController.Owner.Name = "Player";
        playerController.OnTouchBuilding += Lose;
        // As a child of the player, the camera follows it without code of its own.
        Camera.Main?.Transform.SetParent(playerController.Transform);
        playerStartZPosition = playerController.Transform.Position.Z;
    }

    private void RaiseFinish()
    {
        // The finish stands one unit short of the win distance, so the player passes through it
        // just before winning.
        var finish =
            Stage.Thing("Final", Stage.Plane, Color.White, playerController.Transform.Position + Vector3.Forward * (levelWinDistance - 1));
        finish.Transform.LocalScale = new(20);
        finish.Transform.LocalEuler = new(-90, 0, 0);

        // A copy, so that the colour, texture and tiling set below do not alter the shared
        // transparent material.
        var material = Material.Transparent.Copy();
        material.Color = Color.White.WithAlpha(0.5f);
        material.Texture = Checks(128);
        material.Tiling = new(0.1f);
        var renderer = finish.Get<MeshRenderer>();
        (renderer.material, renderer.castsShadows) = (material, false);
    }

    // The start menu can start the level before this has made its street, so the player sets off in the level's own frame.
    private void Event_StartLevel() => currentLevelState = LevelState.ePlaying;

    private void End(LevelState state, GlobalEventStruct announcement)
    {
        // Only the first outcome counts: touching a building after the win, or before the start,
        // does nothing.
        if (currentLevelState != LevelState.ePlaying)
            return;

        currentLevelState = state;
        playerController.SetPlayerActive(false);
        GlobalGameEvents.DispatchEvent(announcement, this);
    }

    private void Event_EndingAnimation()
    {
        // The camera is detached first, or it would swing round with the spinning cube.
        Camera.Main?.Transform.SetParent(null);
        StartRoutine(Ending());
    }

    private IEnumerator<Wait> Ending()
    {
        var cube = playerController.Get<MeshRenderer>();
        var ownColor = cube.tint;
        for (var progress = 0f; playEndingAnimation && progress < 1;)
        {
            // The cap makes the last step land on exactly 1, which leaves the cube in the level's
            // colour after a full turn. Frames of 0.2 seconds give 0.25, 0.5, 0.75 and 1.
            progress = MathF.Min(1, progress + Time.Delta / EndingSeconds);
            cube.tint = Color.Lerp(ownColor, currentLevelColor, progress);
            cube.Transform.Euler = new(0, progress * 360, 0);
            yield return Wait.Frame;
        }

        // Sent even when playEndingAnimation is off, in which case the loop is skipped and the
        // level finishes without waiting.
        GlobalGameEvents.DispatchEvent(LevelFinished, this);
    }
}
