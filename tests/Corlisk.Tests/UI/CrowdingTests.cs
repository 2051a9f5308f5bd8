/*
 * Checks that Crowding finds text that collides or is cut off, then uses it on the game's screens
 * with extreme values. The first test builds a canvas with known faults to prove the detector; the
 * others boot the game, force large counts, ranks or long names, and expect no faults through
 * AssertUncrowded. Several also measure boxes and letters themselves, converted to screen pixels
 * by ScreenRect, because a label can stay clear of its neighbours and still leave its own room.
 */
using System.Text.RegularExpressions;
using Corlisk.Autoplay;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class CrowdingTests
{
    [Fact]
    public void Letters_over_letters_over_other_controls_or_off_the_screen_are_found_and_nothing_else() => Launch.Fresh(host =>
    {
        var root = Canvas.Create("Canvas").RectTransform;
        Text(root, "HEADING", 0, 600);
        Text(root, "OVER", 40, 610);
        Text(root, "APART", 0, 300);

        // The button reaches from -260 to -140. Its own label inside it is no fault, but "UNDER
        // IT" at -150 runs into it.
        var button = Box(root, 300, 120, 0, -200).Owner;
        button.Add(new Image { Color = Color.Green });
        button.Add<Button>();
        Text(button.Transform, "ITS OWN", 0, 0);
        Text(root, "UNDER IT", 0, -150);

        // A list that hides the part of its button that is scrolled past its lower edge, where a text stands.
        var list = Box(root, 400, 100, 0, 800);
        list.Owner.Add<Mask>();
        // The button reaches from 600 to 800 but the list shows nothing below 750, so the text at
        // 700 meets only its hidden part.
        var scrolled = Box(list, 300, 200, 0, -100).Owner;
        scrolled.Add(new Image { Color = Color.Green });
        scrolled.Add<Button>();
        Text(root, "BELOW THE LIST", 0, 700);

        Text(root, "PAST THE EDGE", -560, 0);
        // A label that shrinks is cut short inside its box when it is too long for it; one that does not spills out.
        Text(root, "FAR TOO LONG FOR ITS BOX", 0, 450, width: 100, shrinks: false);
        Text(root, "BEHIND A PANEL", 0, -600);
        // Added after the text and so painted over it, which counts as an overlap.
        Box(root, 700, 200, 0, -600).Owner.Add(new Image { Color = Color.White });

        // A dialog's shade: what lies under it is no longer held against what stands on it.
        Box(root, 2000, 3000).Owner.Add(new Image { Color = Color.Black with { A = 0.6f } });
        // It stands exactly where "APART" does, so without the shade between them this would be
        // one more overlap.
        Text(root, "ON THE SHADE", 0, 300);
        host.Step();

        var crowding = new Crowding();
        crowding.Read("fixture");
        // The overlaps are "OVER" on "HEADING", "UNDER IT" on the button and the panel on "BEHIND
        // A PANEL". The clipped texts are the one past the edge and the one too long for its box.
        Assert.Equal((3, 2), (crowding.Overlaps, crowding.Clipped));
    });

    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    [InlineData(27)]
    public void The_map_shows_its_names_whole_and_readable_wherever_the_player_has_reached(int level) => Launch.Fresh(host =>
    {
        host.BootToMenu(level);
        host.Run(1);
        AssertUncrowded("map");

        var viewer = Scenes.Find<CityMapViewer>()!;
        // Showing the whole city makes the names as small as this test takes them, the hardest
        // case for reading them.
        viewer.Focus(viewer.DisplayedMap!.CenterWorldBounds, 0);
        host.Run(0.5f);
        AssertUncrowded("whole city");
        var names = viewer.DisplayedMap.FindAllInChildren<Label>().Where(label => label.Style.Size >= 60).ToList();
        // Assert.All passes on an empty list, so the names have to be found first.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.True(Height(name) >= 14, $"{name.Text} is {Height(name)} pixels tall"));
    });

    [Theory]
    [InlineData("Health kits", false)]
    [InlineData("Heal", true)]
    public void A_count_of_health_kits_as_large_as_a_save_holds_stays_on_its_own_button(string button, bool inFight) => Launch.Fresh(host =>
    {
        // The largest int has ten digits, the widest count that the save can hold.
        var held = (SaveManager.ConsumableKeyId["HealthKit"], int.MaxValue);
        if (inFight)
            host.BootToLevel(4, held);
        else
            host.BootToMenu(4, held);
        // In a fight the button may not be there from the start, so the test waits for it.
        host.RunUntil(() => OnScreen.Find(button) is not null);
        host.Run(0.5f);
        AssertUncrowded(button);

        var face = OnScreen.Find(button)!.RectTransform;
        var count = face.FindAllInChildren<Label>().Single(label => label.Text != "");
        var box = ScreenRect(count.RectTransform, count.RectTransform.Rect);
        // The margin is set for a screen 1080 wide and scaled to the real one: at 540 pixels it is
        // halved.
        var room = ScreenRect(face, face.Rect).Grown(Space.M * Screen.Size.X / 1080);
        Assert.True(room.Contains(box), $"The count's box {box} lies outside {room}");
        // A box inside the button proves nothing about letters that spill out of the box, so these
        // are checked too, with a pixel to spare.
        foreach (var area in count.LetterAreas.Select(area => ScreenRect(count.RectTransform, area)))
            Assert.True(box.Grown(1).Contains(area), $"\"{count.Text}\" lies outside its box {box}: {area}");
    });

    [Theory]
    [InlineData("Weapons", nameof(WeaponUpgradeDisplay), 0)]
    [InlineData("Weapons", nameof(WeaponUpgradeDisplay), 999_990)]
    [InlineData("Crew", nameof(CharacterUpgradeDisplay), 999_990)]
    public void A_rank_at_or_far_past_its_top_keeps_its_level_and_pips_in_its_row(string tab, string shown, int pastTop) => Launch.Fresh(host =>
    {
        host.BootToMenu(30);
        // Levels are written straight into the progression, past any limit that buying upgrades
        // would set, and before the tab is opened, so that it opens on them.
        foreach (var weapon in Player.CurrentWeaponProgression.Progressions)
            weapon.level = weapon.maxLevel + pastTop;
        foreach (var hero in Player.CurrentCharactersProgression.CharacterLevels)
            hero.SetLevel(CharacterStatsDatabase.Instance.GetCharacterStats(hero.characterId)!.GetMaxUpgradeLevel() + pastTop);
        host.Click($"{tab} button");
        host.Run(1.5f);
        AssertUncrowded(tab);

        // Several kinds of rank display share this base type, so the one meant is picked by its
        // exact type name.
        var rank = Scenes.FindAll<RankDisplay>().Single(display => display.GetType().Name == shown);
        var row = (RectTransform)rank.upgradeLevelText.RectTransform.Parent!;
        var room = ScreenRect(row, row.Rect).Grown(1);
        // Pips are measured by their boxes, but the level by its letters, since these can leave
        // the label's box.
        var shapes = rank.upgradeIndicators.Select(pip => ScreenRect(pip.RectTransform, pip.RectTransform.Rect))
            .Concat(rank.upgradeLevelText.LetterAreas.Select(area => ScreenRect(rank.upgradeLevelText.RectTransform, area)));
        Assert.All(shapes, shape => Assert.True(room.Contains(shape), $"{shape} lies outside {room}"));
    });

    /// <summary>
    /// A hero's, a district's and the families' names from content, each a word longer than any room for it or broken into
    /// lines, on the screens where the label takes its size from its text: each shrinks, or is cut short, within its one line.
    /// </summary>
    [Theory]
    [InlineData("settings/Catalogues/AvatarCustomizationDatabase.yaml", "characterName: The Kid,", "Crew", Long)]
    [InlineData("settings/Catalogues/AvatarCustomizationDatabase.yaml", "characterName: The Kid,", "Crew", Broken)]
    [InlineData("settings/Cities/PortCalloway.yaml", "name: Rail Yards", "End of level", Long)]
    [InlineData("settings/Cities/PortCalloway.yaml", "name: Rail Yards", "End of level", Broken)]
    [InlineData("settings/Catalogues/CityDatabase.yaml", "[Corvassi, Mendrano, Vargo, Tessaro, Dunleavy, Kovalik, Belmonte, Rourke]", "Map", Long)]
    [InlineData("settings/Catalogues/CityDatabase.yaml", "[Corvassi, Mendrano, Vargo, Tessaro, Dunleavy, Kovalik, Belmonte, Rourke]", "Map", Broken)]
    public void A_name_from_content_longer_than_its_room_stays_in_it(string file, string sound, string screen, string name) =>
        Launch.Fresh(host =>
        {
            // A line break becomes the two characters \n inside quotes, so the YAML stays on one
            // line and its reader restores the break.
            var written = $"\"{name.Replace("\n", "\\n", StringComparison.Ordinal)}\"";
            // The pattern takes a run of capitalised words as one name, so "Rail Yards" is
            // replaced once while each family in the list is replaced separately. The lower-case
            // key before the colon is left alone. The copy must be in place before the boot reads
            // the content.
            using var content = ContentCopy.Broken(file, sound, Regex.Replace(sound, @"\b[A-Z][a-z]+( [A-Z][a-z]+)*", written));
            host.BootToMenu(3);
            if (screen == "Crew")
                host.Click("Crew button");
            if (screen == "End of level")
            {
                // The level is finished by request, without a fight, and the wait lasts until the
                // panel's roulette is up.
                Flow.LoadLevel(0);
                host.WaitForScene();
                LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
                host.RunUntil(() => Scenes.Find<EndLevelPanel>() is { roulette.IsActive: true });
            }

            host.Run(1.5f);
            // Case is ignored and a part of the text is enough, because a label may show the name
            // in capitals or within a sentence.
            var shown = OnScreen.Painted.Select(painted => painted.Graphic).OfType<Label>()
                .Where(label => label.Text.Contains(name, StringComparison.OrdinalIgnoreCase)).ToList();
            Assert.NotEmpty(shown);
            // No taller than a line, so that a name in lines moves nothing below it.
            Assert.All(shown, label => Assert.InRange(label.RectTransform.Size.Y, 1, 1.5f * label.Style.Size * label.Style.LineHeight));
            AssertUncrowded(screen);
        });

    /// <summary>
    /// The first has no space to break at, so it must shrink or be cut; the second would take three
    /// lines if its breaks were kept.
    /// </summary>
    private const string Long = "Supercalifragilisticexpialidociousnessandthensomemore", Broken = "Old Market\nand the\nDocks";

    /// <summary>
    /// Two opposite corners are enough as long as the element is not rotated.
    /// </summary>
    private static Rect ScreenRect(RectTransform element, Rect local) =>
        Rect.FromCorners(element.LocalToScreen(local.Min), element.LocalToScreen(local.Max));

    /// <summary>
    /// A new Crowding starts its counts at zero, so faults read on an earlier screen do not carry
    /// over.
    /// </summary>
    private static void AssertUncrowded(string screen)
    {
        var crowding = new Crowding();
        crowding.Read(screen);
        Assert.Equal((0, 0), (crowding.Overlaps, crowding.Clipped));
    }

    private static float Height(Label label)
    {
        // Measures the first letter area from its lower to its upper edge in screen pixels; a
        // label without letters would make First throw.
        var area = label.LetterAreas.First();
        return label.RectTransform.LocalToScreen(new Vector2(area.X, area.Top)).Y - label.RectTransform.LocalToScreen(area.Min).Y;
    }

    private static RectTransform Box(Transform parent, float width, float height, float x = 0, float y = 0)
    {
        // The position is an offset from the parent's middle with y upwards, so a box 120 high at
        // -200 ends at -140.
        var element = RectTransform.Create("Box", parent);
        (element.Size, element.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return element;
    }

    private static void Text(Transform parent, string text, float x, float y, float width = 400, bool shrinks = true) =>
        Box(parent, width, 60, x, y).Owner.Add(new Label { Text = text, Style = new TextStyle { Size = 40 }, ShrinksToFit = shrinks });
}
