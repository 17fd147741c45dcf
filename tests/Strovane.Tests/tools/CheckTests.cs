/*
 * Proves that the content checks find what they should, and keep quiet where nothing is wrong. Two
 * tables map a name to a function that builds a small screen: Screens goes through Inspection for
 * faults in the content itself, Windows through LayoutCheck for faults that only show in a window
 * of a given size. The theories look a screen up by name and compare the kinds of the findings.
 * Phrases and a building are tested apart, by damaging real content and running their checks on
 * it.
 */
namespace Strovane.Tests;

/// <summary>The content check, on content that is broken on purpose.</summary>
public sealed class CheckTests
{
    /// <summary>
    /// Functions and not finished objects, so that each test builds its screen inside its own
    /// running game. The keys must match the names in the theory below, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Screens = new()
    {
        ["sound"] = () => Kit.Button("ManagerOk", () => { }).With(new Rule { target = Kit.Space(0), points = [Kit.Space(0)] }),
        ["unset field"] = () => Kit.Space(0).Hidden().With(new Rule { points = [Kit.Space(0)] }),
        ["gap in a list"] = () => Kit.Space(0).With(new Rule { target = Kit.Space(0), points = [null!] }),
        ["empty list"] = () => Kit.Space(0).With(new Rule { target = Kit.Space(0) }),
        ["dead button"] = () => Kit.Button("ManagerOk", null),
        ["dead button, hidden beside a live one"] = () =>
            Kit.Row(Kit.Button("ManagerOk", () => { }), Kit.Button("ManagerOk", null)).Hidden(),
        ["dead button, greyed"] = () => Changed<Button>(Kit.Button("ManagerOk", null), button => button.Interactable = false),
        ["dead button in a template"] = () => Kit.Space(0).With(
            new Rule { target = Kit.Space(0), points = [Kit.Space(0)], card = new Template(() => Kit.Button("ManagerOk", null)) }),
        ["long text, hidden"] = () => Kit.Label("ManagerLessonHire", TextStyle.Body, 100).Hidden(),
        ["small print"] = () => Changed<Label>(Kit.Text("a"), label => label.FontSize = label.MinFontSize = 20),
        ["text that may shrink too far"] = () => Changed<Label>(Kit.Text("a"), label => label.MinFontSize = 20),
        ["foreign letter"] = () => Kit.Text("\u5854"),
    };

    /// <summary>
    /// The second value is the kind of fault, the part of a finding before its first colon. An
    /// empty one means no findings at all. As all kinds are joined before they are compared, a
    /// fault reported twice or a second kind fails the test too.
    /// </summary>
    [Theory]
    [InlineData("sound", "")]
    [InlineData("unset field", "unset")]
    [InlineData("gap in a list", "unset")]
    [InlineData("empty list", "never filled")]
    [InlineData("dead button", "no action")]
    [InlineData("dead button, hidden beside a live one", "no action")]
    [InlineData("dead button, greyed", "no action")]
    [InlineData("dead button in a template", "no action")]
    [InlineData("long text, hidden", "overflows")]
    [InlineData("small print", "too small")]
    [InlineData("text that may shrink too far", "too small")]
    [InlineData("foreign letter", "not in the typeface")]
    public void Broken_screen_is_noticed(string screen, string kindOfFault)
    {
        using var game = Play.Scene(() => Kit.Canvas("screen", 0, Screens[screen]()));
        var inspection = new Inspection();
        inspection.Inspect(game.Find("screen"));
        inspection.Conclude();
        Assert.Equal(kindOfFault, string.Join(", ", inspection.Findings.Lines.Select(line => line.Split(':')[0])));
    }

    [Fact]
    public void Phrase_that_lacks_a_language_or_that_only_the_rules_ask_for_is_noticed()
    {
        var phrases = GameContent.Create().Phrases;
        // One phrase loses its second language and one is removed altogether, the two ways in
        // which a text can be missing.
        phrases["Effect"] = new Phrase("Effect", "");
        phrases.Remove("Power");
        var findings = new Findings();
        PhraseCheck.Check(phrases, findings);
        // What stands between the first pair of quotation marks in a finding is the phrase's key.
        // The comparison is exact, so the rest of the real phrases must pass without a finding.
        Assert.Equal(["Effect", "Power"], findings.Lines.Select(line => line.Split('"')[1]));
    }

    [Fact]
    public void Broken_building_is_noticed()
    {
        using var game = Play.Launch().Step();
        var monument = Monuments.All.Single(monument => monument.Number == 1);
        var building = monument.Asset.Build();
        // Two separate faults are put into a freshly built monument: a piece that is switched off,
        // and a collider that loses its "Point" tag. The assertions look for each by its message
        // and allow other findings beside them.
        building.FindInChildren<PieceRenderer>(includeInactive: true)!.Object.SetActive(false);
        building.InChildren<Collider>(includeInactive: true).First(collider => collider.Object.Tag == "Point").Object.Tag = "";
        var findings = new Findings();
        new BuildingRules().Check(monument.AssetKey, building, findings);
        Assert.Contains(findings.Lines, line => line.Contains("a piece is stored hidden"));
        Assert.Contains(findings.Lines, line => line.Contains("not exactly one trigger"));
    }

    // Over a pop-up's veil, as its title is; and on a canvas drawn over the pop-ups, as the counters are.
    private static readonly Dictionary<string, Func<SceneObject>> Windows = new()
    {
        ["sound"] = () => Kit.Canvas("screen", 0, Kit.Icon(Art.ForemanMedallion, 290).Placed(0, 0)),
        ["foreman past the edge"] = () => Kit.Canvas("screen", 0, Kit.Icon(Art.ForemanMedallion, 290).Placed(Anchor.BottomLeft, 60, 60)),
        ["title under the counters"] = () => WithCounters(0),
        ["title beside the counters"] = () => WithCounters(300),
        ["text under a button"] = () => WithButton(Anchor.Left, 200),
        ["text beside a button"] = () => WithButton(Anchor.Right, -140),
        ["text hidden by a button"] = () => WithButton(Anchor.Left, 150, text: "x2"),
        ["badge past its card"] = () => WithBadge(0),
        ["badge in its card"] = () => WithBadge(-60),
        ["signs on each other"] = () => Signs(apart: 0.5f),
        ["signs apart"] = () => Signs(apart: 6),
        ["texts on each other"] = () => Kit.Canvas("screen", 0, Kit.Text("3 sec").Placed(0, 0), Kit.Text("1 sec").Placed(40, 10)),
        ["text under a panel"] = () => Kit.Canvas("screen", 0, Kit.Text("3 sec").Placed(0, 0), Kit.Panel(500, 300), Kit.Text("1 sec").Placed(40, 10)),
    };

    /// <summary>
    /// The cases come mostly in pairs, one spoiled and one just clear of it, to hold the check to
    /// its limit on both sides. A text that is covered entirely is no fault: "x2" vanishes behind
    /// its button, and the panel hides the first countdown before the second is drawn. Only a text
    /// that is partly covered, or mixed with another, is reported.
    /// </summary>
    [Theory]
    [InlineData("sound", "")]
    [InlineData("foreman past the edge", "cut by the edge")]
    [InlineData("title under the counters", "covered text")]
    [InlineData("title beside the counters", "")]
    [InlineData("text under a button", "text under a button")]
    [InlineData("text beside a button", "")]
    [InlineData("text hidden by a button", "")]
    [InlineData("badge past its card", "past its card, past its card")]
    [InlineData("badge in its card", "")]
    [InlineData("signs on each other", "texts on each other")]
    [InlineData("signs apart", "")]
    [InlineData("texts on each other", "texts on each other")]
    [InlineData("text under a panel", "")]
    public void Screen_that_the_window_spoils_is_noticed(string screen, string kindOfFault)
    {
        // The size is fixed because these faults depend on the window; at another size the same
        // screen could pass.
        using var game = Play.Scene(Windows[screen], new Setup { Options = new() { Size = new Vector2(540, 960) } });
        var findings = new Findings();
        LayoutCheck.Check(game, screen, findings);
        Assert.Equal(kindOfFault, string.Join(", ", findings.Lines.Select(line => line.Split(':')[0])));
    }

    /// <summary>
    /// The title moves left and the plate right by the same amount, so 300 puts their middles 600
    /// apart. Half of each width, 150 and 100, leaves a clear gap, while at 0 the plate on canvas
    /// 45 lies over the title on canvas 20.
    /// </summary>
    private static SceneObject WithCounters(float apart) => Kit.Layer("screen",
        Kit.Canvas("popUps", 20, Kit.Dimmer("popUp").With(Kit.Label("ManagerOk", TextStyle.Title, 300).Placed(Anchor.Top, -apart, -120))),
        Kit.Canvas("counters", 45, Kit.Plate(200, 88, Palette.Money).Placed(Anchor.Top, apart, -120)));

    // A pop-up's row: a text from its left end, and a button drawn after it.
    private static SceneObject WithButton(Vector2 anchor, float x, string text = "Legendary rank")
    {
        // Taking x as the button's middle, 200 from the left covers 60 to 340 and cuts into a text
        // that starts at 20, whereas 150 covers 10 to 290 and swallows a short one. At -140 from
        // the right it covers 420 to 700, just past the text's 400 units.
        var popUp = Kit.PopUp("popUp", null, Kit.Slot(700, 120,
            Kit.Text(text, TextStyle.Body.Left, 400).Docked(Anchor.Left, 20),
            Kit.Button("ManagerOk", () => { }, width: 280, height: 100).Placed(anchor, x, 0)));
        // Nobody opens the pop-up in this scene, so it is switched on here to be part of the
        // layout.
        popUp.SetActive(true);
        return Kit.Canvas("popUps", 20, popUp);
    }

    // The badge, and its "!", are past the border unless they keep inside the corner.
    private static SceneObject WithBadge(float inset) =>
        Kit.Canvas("screen", 0, Kit.Card(400, 300, Kit.Badge("!", 80).Placed(Anchor.TopRight, inset, inset)));

    // Two countdowns over the scene, as a far camera sees them.
    private static SceneObject Signs(float apart) => new SceneObject("root").With(
        new SceneObject("camera").With(new Camera()),
        Kit.WorldCanvas("one", Kit.Text("3 sec")).At(new Vector3(0, 0, 28)),
        Kit.WorldCanvas("other", Kit.Text("1 sec")).At(new Vector3(apart, 0, 28)));

    /// <summary>
    /// Alters one component of the part in place and hands the same part back, so that a broken
    /// variant fits into a single expression. The part must already carry a T.
    /// </summary>
    private static SceneObject Changed<T>(SceneObject part, Action<T> change) where T : class
    {
        change(part.Get<T>());
        return part;
    }

    /// <summary>
    /// A component with one field of each sort that the inspection looks into: a required
    /// reference, a list and a template. The defaults are themselves the broken state, so a screen
    /// breaks a rule by leaving a field out.
    /// </summary>
    private sealed class Rule : Component
    {
        public SceneObject target = null!;
        /// <summary>
        /// An empty list and a list with a null in it are different faults: the first is reported
        /// as never filled, the second as unset.
        /// </summary>
        public SceneObject[] points = [];
        /// <summary>
        /// Being nullable, this may stay null without a finding, as the sound screen shows.
        /// </summary>
        public Template? card;
    }
}
