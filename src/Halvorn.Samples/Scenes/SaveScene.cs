/*
 * Builds a scene in which what the player knocks over is saved and comes back at the next start.
 * The crates carry their ids and poses, the camera's object carries the shooter, and two further
 * objects hold the reset and the saving. The legend page comes last, because its label, spinner
 * and buttons are wired to those components.
 */
using static Halvorn.Sample.Widgets;

namespace Halvorn.Sample;

/// <summary>A pyramid of crates to shoot at, which stays as it was left.</summary>
internal static class SaveScene
{
    /// <summary>
    /// Rows of 4, 3, 2 and 1 make ten crates, with ids 1 to 10.
    /// </summary>
    private const int Rows = 4;

    private static readonly Template projectile = new("Projectile", () =>
    {
        var ball = Stage.Thing("Projectile", Stage.Ball, Ink, Vector3.Zero);
        ball.Transform.LocalScale = new(0.5f);
        ball.Add<SphereCollider>();
        // PlayerController finds this body on each copy and adds the shot's speed to it.
        ball.Add(new Body { mass = 4 });
        return ball;
    });

    public static void Build()
    {
        Stage.Ground(0);
        Pyramid();
        // The shooter goes on the camera's own object, where it looks for the camera.
        var player = Stage.View(new(0, 3.5f, -11), new(0, 1.5f, 0))
            .Owner.Add(new PlayerController { projectilePrefab = projectile, shootForce = 30 });
        var game = new SceneObject("Game").Add<SaveGameManager>();
        var saves = new SceneObject("Saves").Add(new SaveManager { saveOperationType = SaveManager.OperationType.Async });

        Stage.Legend("SAVE FILES", ("Click", "Shoot"), ("Relaunch", "Everything is where it fell")).With(
            Text("", 64).At(Anchor.Top, 0, -240).As(out player.interfaceShotFired),
            Glyph(SpinnerGlyph, 80).Around(Anchor.TopRight, -100, -280).As(out saves.saveIconDisplay),
            Row(Command("RESET", game.ResetGame), Command("SAVE", saves.SavePersistentScene), Command("ERASE", saves.ClearSavedData))
                .At(Anchor.Bottom, 0, 330));
    }

    private static RectTransform Command(string text, Action run)
    {
        var element = Button(text, out var button, Mute, 310, 130);
        button.Clicked += run;
        return element;
    }

    // The ids are authored: a save can find its objects again only if they have the same ones at every start.
    private static void Pyramid()
    {
        // Raised before use, so the first crate gets 1; an entry with id 0 would count as invalid
        // and never be loaded. Reordering the loops would give saved poses to other crates.
        var id = 0;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Rows - row; column++)
            {
                // Centres each row, with 0.1 between crates one unit wide. Row 0 has x from 1.1 *
                // (0 - 1.5) = -1.65 to 1.65 at height 0.5, resting on the ground; row 3 has one
                // crate at x = 0, height 3.5.
                var position = new Vector3(1.1f * (column - (Rows - row - 1) / 2f), 0.5f + row, 0);
                var crate = Stage.Thing($"Crate {++id}", Stage.Cube, id % 2 == 0 ? Accent : Stop, position);
                crate.Add<BoxCollider>();
                crate.Add(new Body { mass = 3 });
                crate.Add(new PersistentPhysicsObject { objectId = id });
            }
        }
    }
}
