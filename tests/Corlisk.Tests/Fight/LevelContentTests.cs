/*
 * Checks level plans, both the shipped ones and small ones written inline as YAML. Two theories
 * build a plan into a scene through Check and look at the problems that ContentCheck.Level lists:
 * none for a content file, a given one for a broken encounter. The other theories stop earlier, at
 * Yaml.Parse, and pin the refusal together with the line number it names. Each test body runs
 * inside Launch.Fresh.
 */
namespace Corlisk.Tests;

public sealed class LevelContentTests
{
    /// <summary>
    /// Paths are kept relative to the content folder, and the test joins them to that folder again.
    /// ToArray forces the query while Launch.Fresh is still running, because the lambda reads
    /// App.Host for each file.
    /// </summary>
    public static TheoryData<string> Files => [.. Launch.Fresh(_ => Levels.FilesIn("levels").Concat(Levels.FilesIn("packages"))
        .Select(file => Path.GetRelativePath(App.Host.ContentFolder, file)).ToArray())];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_opponent_can_reach_his_post_and_be_shot_there(string file) => Launch.Fresh(host =>
    {
        // Reading is handed over as a delegate, so it happens inside Check, after the profile is
        // loaded.
        var problems = Check(host, () => Levels.Read(Path.Combine(App.Host.ContentFolder, file)));
        // An empty list passes. The joined text puts all the problems of a file into one failure
        // message.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    });

    /// <summary>
    /// In a plan, "at" gives x and z, while the messages print x, height and z. The height comes
    /// from "on" or "up": [0.5, 16] on the balcony is reported as &lt;0.5, 3.6, 16&gt;, and [4, 15]
    /// with up: 3 as &lt;4, 3, 15&gt;. A case that moves an opponent must change both strings.
    /// </summary>
    [Theory]
    [InlineData("{ props: [{ name: truck, at: [0.5, 7] }], waves: [[{ at: [0.5, 14] }]] }", "hidden by the scenery")]
    [InlineData("{ props: [{ name: kiosk, at: [2, 12] }], placed: [{ at: [2, 12] }] }", "not on walkable ground")]
    [InlineData("{ waves: [[{ at: [4, 14], on: platform, from: [0, 14] }]] }", "there is no way")]
    [InlineData("{ props: [{ name: kiosk, at: [1.6, -5] }], waves: [[{ at: [0, 12] }]] }", "camera swings into the scenery")]
    [InlineData("{ waves: [[{ at: [5, 2] }]] }", "beyond the limits of the aim")]
    [InlineData("{ waves: [[{ at: [0, 12], archetype: Boss }]] }", "its boss is not the one")]
    [InlineData("{ waves: [[{ at: [4.6, 15], on: balcony }, { at: [1.6, 11] }]] }", "<1.6, 0, 11> stands behind the hero while he aims")]
    [InlineData("{ waves: [[{ at: [0.5, 16], on: balcony }, { at: [0, 11] }]] }", "<0.5, 3.6, 16> stands under the HUD while he aims at the chest of the one at <0, 0, 11>")]
    [InlineData("{ cover: { at: [-0.5, 0], behind: cart }, waves: [[{ at: [0.2, 13], behind: stall }, { at: [-1.4, 7] }]] }", "<-1.4, 0, 7> stands behind the hero while he aims at the head of the one at <0.2, 0, 13>")]
    [InlineData("{ waves: [[{ at: [3.6, 14] }, { at: [4.4, 18], on: balcony }]] }", "<3.6, 0, 14> stands under the HUD as he ducks from aiming at the head of the one at <4.4, 3.6, 18>")]
    [InlineData("{ waves: [[{ at: [-2.6, 12], behind: spools }, { at: [4, 15], on: platform, up: 3 }]] }", "<-2.6, 0, 12> has his marker drawn on the hero while he aims at the chest of the one at <4, 3, 15>")]
    [InlineData("{ cover: { at: [-1.5, 0] }, placed: [{ at: [-2.2, 13] }, { at: [3.8, 17], on: balcony, up: 5.4 }] }", "<-2.2, 0, 13> stands behind the hero while he aims at the start")]
    [InlineData("{ cover: { behind: crateStack, side: Left }, placed: [{ at: [0.6, 4] }, { at: [-1.5, 14] }] }", "<0.6, 0, 4> stands behind the hero as he waits in cover")]
    public void The_check_finds_a_level_that_cannot_be_played(string encounter, string problem) => Launch.Fresh(host =>
    {
        var problems = Check(host, () => Yaml.Parse<LevelPlan>($"encounters: [{encounter}]", "Level_A1"));
        // One problem containing the fragment is enough, so a case still passes if its layout
        // breaks a second rule as well.
        Assert.Contains(problems, found => found.Contains(problem));
    });

    /// <summary>
    /// Which names are known depends on the key: explosiveBarrel is refused as something to take
    /// cover behind, yet in the second case it passes as a prop and only lorry is refused.
    /// </summary>
    [Theory]
    [InlineData("{ cover: { behind: explosiveBarrel } }", "explosiveBarrel")]
    [InlineData("{ props: [{ name: explosiveBarrel }, { name: lorry }] }", "lorry")]
    [InlineData("{ waves: [[{ archetype: Thugg }]] }", "Thugg")]
    [InlineData("{ cars: [[{ riders: [Thug, Goon] }]] }", "Goon")]
    public void An_unknown_name_is_told_with_its_file_and_line(string encounter, string name) => Launch.Fresh(_ =>
    {
        var error = Assert.Throws<ContentException>(() => Yaml.Parse<LevelPlan>($"encounters:\n  - {encounter}", "Level.yaml"));
        Assert.StartsWith($"Level.yaml:2: '{name}' is unknown", error.Message);
    });

    /// <summary>
    /// The line number counts from the first line of the encounters text, not of the whole plan. A
    /// bad height is refused too, though the message shows only x and z: up: 1000 is told as [0,
    /// 14], and a cover with up: NaN as [0, 0], its position when none is given.
    /// </summary>
    [Theory]
    [InlineData("- waves: [[{ at: [1000, 11] }]]", 1, "Encounter 1 has an opponent at [1000, 11], outside the street")]
    [InlineData("- waves: [[{ at: [0, 1000] }]]", 1, "Encounter 1 has an opponent at [0, 1000], outside the street")]
    [InlineData("- placed: [{ at: [0, -20] }]", 1, "Encounter 1 has an opponent at [0, -20], outside the street")]
    [InlineData("- waves:\n    - [{ at: [0, 12] }]\n    - [{ at: [0, 14], on: balcony, up: 1000 }]", 3, "Encounter 1 has an opponent at [0, 14], outside the street")]
    [InlineData("- waves: [[{ at: [NaN, 11] }]]", 1, "Encounter 1 has an opponent at [NaN, 11], outside the street")]
    [InlineData("- waves: [[{ at: [0, 12], from: [1000, 11] }]]", 1, "Encounter 1 has an opponent come from [1000, 11], outside the street")]
    [InlineData("- waves: [[{ at: [0, 12], from: [0, 1000] }]]", 1, "Encounter 1 has an opponent come from [0, 1000], outside the street")]
    [InlineData("- waves: [[{ at: [0, 12] }]]\n- cover: { at: [1000, 21] }\n  waves: [[{ at: [0, 12] }]]", 2, "Encounter 2 has its cover at [1000, 21]")]
    [InlineData("- waves: [[{ at: [0, 12] }]]\n- cover: { at: [0, 1000] }\n  waves: [[{ at: [0, 12] }]]", 2, "Encounter 2 has its cover at [0, 1000]")]
    [InlineData("- cover: { up: NaN }\n  waves: [[{ at: [0, 12] }]]", 1, "Encounter 1 has its cover at [0, 0]")]
    [InlineData("- allies: [{ at: [1000, 6] }]\n  waves: [[{ at: [0, 12] }]]", 1, "Encounter 1 has an ally at [1000, 6], outside the street")]
    [InlineData("- cars: [[{ at: [0.8, 1000] }]]", 1, "Encounter 1 has a car at [0.8, 1000], out of reach", "type: Carchase")]
    [InlineData("- cars: [[{ at: [1000, 10] }]]", 1, "Encounter 1 has a car at [1000, 10], out of reach", "type: Carchase")]
    [InlineData("- cars:\n    - [{ at: [0, 10] }]\n    - [{ at: [0.8, -5] }]", 3, "Encounter 1 has a car at [0.8, -5], out of reach", "type: Carchase")]
    public void A_place_off_the_street_is_told_with_its_file_and_line(string encounters, int line, string problem, string header = "") =>
        Launch.Fresh(_ =>
        {
            var error = Assert.Throws<ContentException>(() => Yaml.Parse<LevelPlan>($"{header}\nencounters:\n{encounters}", "Level.yaml"));
            Assert.StartsWith($"Level.yaml:{line + 2}: {problem}", error.Message);
        });

    [Theory]
    [InlineData("- cars: [[{ riders: [] }]]", 1)]
    [InlineData("- cars:\n    - [{ riders: [Thug] }]\n    - [{ at: [1, 12] }, { at: [-1, 10], riders: [] }]\n- cars: [[{}]]", 3)]
    public void A_car_with_nobody_in_its_back_is_told_with_its_line(string encounters, int line) => Launch.Fresh(_ =>
    {
        var error = Assert.Throws<ContentException>(() => Yaml.Parse<LevelPlan>($"type: Carchase\nencounters:\n{encounters}", "Level.yaml"));
        Assert.Equal($"Level.yaml:{line + 2}: Encounter 1 has a car with nobody in its back: it needs one or two riders.", error.Message);
    });

    /// <summary>
    /// NaN has its own case because every ordered comparison with it is false, so a plain "below 0"
    /// test would let it through. Zero is the lowest value allowed.
    /// </summary>
    [Theory]
    [InlineData("-5", "Level.yaml:2: The level's exposure is -5 s: it needs 0 or more.")]
    [InlineData("NaN", "Level.yaml:2: The level's exposure is NaN s: it needs 0 or more.")]
    [InlineData("0", null)]
    public void An_exposure_below_0_or_not_a_number_is_told_with_its_line(string exposure, string? refusal) => Launch.Fresh(_ =>
    {
        var text = $"setting: Docks\nexposure: {exposure}\nencounters: [{{ waves: [[{{ at: [0, 12] }}]] }}]";
        // Record.Exception gives null when nothing is thrown, so a null refusal demands that the
        // plan parses, and one assertion serves both outcomes.
        Assert.Equal(refusal, Record.Exception(() => Yaml.Parse<LevelPlan>(text, "Level.yaml"))?.Message);
    });

    /// <summary>
    /// Builds the plan as an additive scene and returns the problems found in it. The order is
    /// fixed: profile, reading, scene, one frame, and only then the check, which is given the plan
    /// alone and not the scene.
    /// </summary>
    private static List<string> Check(HeadlessHost host, Func<LevelPlan> read)
    {
        host.LoadProfile();
        var plan = read();
        Scenes.Load(plan.AssetName, Levels.Recipe(plan), SceneMode.Additive);
        host.Step();
        return ContentCheck.Level(plan);
    }
}
