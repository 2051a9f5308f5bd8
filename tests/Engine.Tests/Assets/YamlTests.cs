/*
 * Parses short YAML texts into the small classes at the end and checks either the objects that
 * come out or the exact complaint and line. Most tests hand the text to Yaml.Parse with a made-up
 * file name, which then appears in the error. Those about origins and about files naming each
 * other write real files into a settings folder and go through Assets.Load, so the content folder
 * has to be set before they load.
 */
namespace Engine.Tests;

public sealed class YamlTests
{
    [Fact]
    public void A_file_fills_fields_by_kind_name_and_inheritance() => Launch.Fresh(_ =>
    {
        var crate = new Template("Crate", () => new());
        // The text names its model, so the template has to be registered before parsing.
        Assets.Register(crate);
        var yard = Yaml.Parse<Yard>(
            """
            colour: "#FF000080"
            props:
              - &first { kind: Barrel, model: Crate, at: [1, 2.5], ease: OutBack }
              - { <<: *first, litres: 5 }
              - *first
            """, "yard.yaml");

        var (first, second) = ((Barrel)yard.props[0], (Barrel)yard.props[1]);
        // The text gives no litres for the first barrel, so it keeps the 200 that the class starts
        // with.
        Assert.Equal((crate, new Vector2(1, 2.5f), Ease.OutBack, 200), (first.model, first.at, first.ease, first.litres));
        Assert.Equal((crate, 5), (second.model, second.litres));
        // A bare alias gives the very same object, while the entry that inherits with << above is
        // a barrel of its own with other litres.
        Assert.Same(first, yard.props[2]);
        Assert.Equal("FF000080", yard.colour.ToHex(withAlpha: true));
    });

    [Fact]
    public void A_key_that_replaces_an_inherited_one_is_placed_at_its_own_line() => Launch.Fresh(_ =>
    {
        using var content = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(content, "settings"));
        File.WriteAllText(Path.Combine(content, "settings", "yard.yaml"), """
            props:
              - &first { kind: Barrel, litres: 5 }
              - { <<: *first, litres: -5 }
            """);
        App.Host.ContentFolder = content;

        var props = Assets.Load<Yard>("yard")!.props;
        Assert.Equal(["settings/yard.yaml:2", "settings/yard.yaml:3"], props.Select(prop => Yaml.OriginOf(prop)!.At("litres")));
        Assert.Equal([5, -5], props.Select(prop => ((Barrel)prop).litres));
    });

    [Theory]
    [InlineData("{ kind: Barrel, liters: 5 }", "Barrel has no 'liters'")]
    [InlineData("{ kind: Barrel, litres: many }", "Expected Int32")]
    [InlineData("{ kind: Barrel, at: [1] }", "Expected Vector2")]
    [InlineData("{ kind: Barrel, ease: 3 }", "'3' is no Ease")]
    [InlineData("{ kind: Barrel, model: Piano }", "no Template named 'Piano'")]
    [InlineData("{ kind: Barrel, hoops: }", "Expected List")]
    [InlineData("&loop { <<: *loop }", "itself")]
    [InlineData("{ kind: Yard }", "no kind of Prop")]
    [InlineData("{ at: [1, 2] }", "needs a 'kind'")]
    [InlineData("{ at: ] }", "")]
    [InlineData("{ kind: Barrel, ease: [Linear] }", "Expected Ease")]
    [InlineData("{ kind: Barrel\n  - { kind: Barrel }", "The text breaks off here, or is not well-formed YAML.")]
    [InlineData("~", "Expected Prop, but found")]
    [InlineData("", "Expected Prop, but found")]
    [InlineData("{ kind: Barrel, ease: *nowhere }", "'nowhere'")]
    public void A_mistake_is_told_with_its_file_and_line(string prop, string problem) => Launch.Fresh(_ =>
    {
        var error = Assert.Throws<ContentException>(() => Yaml.Parse<Yard>($"# The yard\nprops:\n  - {prop}", "yard.yaml"));
        Assert.StartsWith("yard.yaml:3: ", error.Message);
        // The case with an empty problem matches any message, so it checks only the file and line.
        Assert.Contains(problem, error.Message);
    });

    /// <summary>Read as it stood, such a value went round without end until the stack overflowed and ended the process.</summary>
    [Theory]
    [InlineData("neighbour: &next { neighbour: *next }")]
    [InlineData("neighbour: &next { colour: \"#FF0000\", neighbour: { <<: *next } }")]
    [InlineData("rows: &rows [*rows]")]
    public void A_value_that_holds_itself_is_told_with_its_line(string text) => Launch.Fresh(_ =>
    {
        var error = Assert.Throws<ContentException>(() => Yaml.Parse<Yard>($"# The yard\n{text}", "yard.yaml"));
        Assert.Equal("yard.yaml:2: This holds itself, through an alias or what it inherits, so it has no end.", error.Message);
    });

    /// <summary>The tree of a text is built by recursion, so nesting with no end overflowed the stack and ended the process.</summary>
    [Theory]
    [InlineData("[", 100_000)]
    [InlineData("{ a: ", 100_000)]
    [InlineData("[{ kind: Barrel, hoops: ", 5_000)]
    [InlineData("- ", 5_000)]
    public void A_text_nested_past_all_need_is_told_with_its_line(string opening, int times) => Launch.Fresh(_ =>
    {
        // None of these brackets is closed, yet the depth has to be reported rather than the
        // broken text. That means the limit must stop the reading on the way down, before the end
        // is reached.
        var error = Assert.Throws<ContentException>(
            () => Yaml.Parse<Yard>($"# The yard\nprops:\n  - {string.Concat(Enumerable.Repeat(opening, times))}", "yard.yaml"));
        Assert.Equal("yard.yaml:3: The text is nested more than 100 deep.", error.Message);
    });

    /// <summary>An item left empty is refused as a field is, unless the code declares that it may be missing.</summary>
    [Theory]
    [InlineData("sheds: { north: { kind: Barrel }, south: }", "yard.yaml:1: Expected Barrel, but found")]
    [InlineData("sheds: { ~: { kind: Barrel } }", "yard.yaml:1: Expected String, but found")]
    [InlineData("rows: [[{ kind: Barrel }], [~]]", "yard.yaml:1: Expected Prop, but found")]
    [InlineData("rows: [[{ kind: Barrel }], ~]", "yard.yaml:1: Expected Prop[], but found")]
    [InlineData("spares: [~, { kind: Barrel }]", null)]
    public void An_item_left_empty_is_told_with_its_line_unless_it_may_be_missing(string text, string? told) => Launch.Fresh(_ =>
    {
        // The rows cases show both levels: an empty item of an inner array is a missing Prop, and
        // an empty item of the outer one a missing Prop[].
        var error = Record.Exception(() => Yaml.Parse<Yard>(text, "yard.yaml"));
        if (told is null)
            Assert.Null(error);
        else
            Assert.StartsWith(told, Assert.IsType<ContentException>(error).Message);
    });

    [Fact]
    public void A_table_that_a_file_holds_whole_has_no_empty_entry() => Launch.Fresh(_ =>
    {
        // Here the table is the root and no field declares it, so the rule against empty entries
        // must come from the type asked for.
        var error = Assert.Throws<ContentException>(() => Yaml.Parse<Dictionary<string, Barrel>>("north: { litres: 5 }\nsouth:\n", "sheds.yaml"));
        Assert.StartsWith("sheds.yaml:2: Expected Barrel, but found", error.Message);
    });

    [Fact]
    public void Files_name_each_other_but_not_in_a_circle() => Launch.Fresh(_ =>
    {
        App.Host.ContentFolder = App.DataFolder;
        var settings = Directory.CreateDirectory(Path.Combine(App.DataFolder, "settings")).FullName;
        // North leads to South, where the chain ends with an empty neighbour. East and West lead
        // to each other.
        foreach (var (name, neighbour) in new[] { ("North", "South"), ("South", "~"), ("East", "West"), ("West", "East") })
            File.WriteAllText(Path.Combine(settings, name + ".yaml"), $"neighbour: {neighbour}");

        // A neighbour named in a file is the same object that loading it by name gives, not a
        // second copy.
        Assert.Same(Assets.Load<Yard>("North")!.neighbour, Assets.Load<Yard>("South"));
        Assert.Contains("East.yaml:1", Assert.Throws<ContentException>(() => Assets.Load<Yard>("East")).Message);
    });

    /// <summary>
    /// Keys in the text are matched to these field names, so renaming a field breaks the texts
    /// above. A key left out keeps the value given here.
    /// </summary>
    public sealed class Yard
    {
        public Yard? neighbour;
        public Color colour;
        public List<Prop> props = [];
        public Dictionary<string, Barrel> sheds = [];
        public Prop[][] rows = [];
        /// <summary>
        /// The question mark on the item type is what lets an item be empty; the arrays in rows
        /// lack it and refuse one.
        /// </summary>
        public Barrel?[] spares = [];
    }

    /// <summary>
    /// Being abstract, it can't be made by itself, so each entry has to say its kind.
    /// </summary>
    public abstract class Prop
    {
        public Template? model;
        public Vector2 at;
    }

    public sealed class Barrel : Prop
    {
        public int litres = 200;
        public Ease ease;
        public List<int> hoops = [];
    }
}
