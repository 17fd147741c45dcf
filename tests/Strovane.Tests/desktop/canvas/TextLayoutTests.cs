namespace Strovane.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Build it", 400, 60, "Build it", false, false)]
    [InlineData("Build it higher", 240, 60, "Build it higher", true, false)]
    [InlineData("Build it higher", 240, 120, "Build it|higher", false, false)]
    [InlineData("Up\nand up", 400, 120, "Up|and up", false, false)]
    [InlineData("Plus haut !", 205, 120, "Plus|haut !", false, false)]
    [InlineData("Scaffolding", 120, 200, "Scaffolding", true, true)]
    public void Text_wraps_then_shrinks_then_overflows(string text, float width, float height, string lines, bool shrunk, bool overflows)
    {
        var label = new Label { Text = text, FontSize = 40, Wraps = true };
        new SceneObject("label").With(new Box(width, height), label);
        var layout = new TextLayout();

        layout.Fit(label);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.Equal((shrunk, overflows), (layout.FontSize < 40, layout.Overflows));
    }

    [Fact]
    public void Word_being_typed_begins_on_the_line_where_it_will_end()
    {
        var label = new Label { Text = "Build it h", TextToCome = "Build it higher", FontSize = 40, Wraps = true };
        new SceneObject("label").With(new Box(240, 120), label);
        var layout = new TextLayout();

        layout.Fit(label);
        Assert.Equal([0, 9], layout.Lines.Select(line => line.Start));

        label.Text = "Done";
        layout.Fit(label);
        Assert.Equal(4, Assert.Single(layout.Lines).End);
    }
}
