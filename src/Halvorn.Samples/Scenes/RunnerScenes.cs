/*
 * Game sets up the managers and defines the level scene, which Level builds with a camera, the
 * menus, the player and the level itself. Menus shows the same default menus over a plain
 * backdrop, with a SampleCanvas in place of the game.
 */
using static Halvorn.Sample.Widgets;

namespace Halvorn.Sample;

/// <summary>The runner's two scenes, and its menus on their own.</summary>
internal static class RunnerScenes
{
    private static readonly Color[] grounds =
        [Stage.Grass, Color.Hex("#E2C290"), Color.Hex("#4F8A84"), Color.Hex("#8E7CC3"), Color.Hex("#D98C5F")];

    public static void Game()
    {
        // Made apart from its object, so that the level scene can be defined under the manager's
        // own scene name before the manager joins the scene.
        var manager = new SampleSceneGameManager { callOnStartGameAutomatic = true };
        Scenes.Define(manager.levelSceneName, Level);
        new SceneObject("Scene manager").Add<SceneManager>();
        new SceneObject("Game manager").Add(manager);
        SampleSounds.AddManagers();
    }

    public static void Menus()
    {
        SampleSounds.AddManagers();
        Page("Backdrop", BackdropOrder, Backdrop(Ink));
        Stage.Legend("", ("W", "Win the level"), ("L", "Lose the level"), ("R", "Back to the start, at the end"));
        DefaultMenus.Build();
        new SceneObject("Canvas").Add<SampleCanvas>();
    }

    private static void Level()
    {
        Stage.View(new(0, 4.5f, -8), new(0, 0, 7));
        Stage.Legend("", ("Left, Right", "Steer, or hold a side of the screen"));
        DefaultMenus.Build();
        var player = Stage.Thing("Player", Stage.Cube, Stop, Vector3.Zero);
        player.Add<BoxCollider>();
        player.Add<SampleSteering>();
        // SampleSteering passes its input to this component on the same object in each frame, so
        // the two must stay together.
        player.Add<SamplePlayerController>();
        new SceneObject("Level").Add(new SampleLevel { levelColors = grounds });
    }
}
