/*
 * Checks the flat drawing side: clipping in the draw list, sprite sizes and borders, the shipped
 * art files, and text measurement. The clip test pushes nested areas, draws through them and reads
 * back the recorded commands. The others query sprites, files and fonts directly and need no run.
 */
namespace Redoubt.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    [Fact]
    public void Clips_nest_and_what_lies_outside_them_is_left_out()
    {
        using var run = new Run(new());
        var list = Run.State<DrawList>();
        var square = new Area(0, 0, 50, 50);

        list.PushClip(new(0, 0, 200, 200));
        list.PushClip(new(100, 100, 500, 500));
        // The square covers 0 to 50 and the nested clip 100 to 200, so no command is recorded.
        // Scaled by 3 it reaches 150 and is kept.
        list.Solid(Matrix3x2.Identity, square, Color.White);
        list.Solid(Matrix3x2.CreateScale(3), square, Color.White);
        list.PopClip();
        list.Solid(Matrix3x2.Identity, square, Color.White);

        Assert.Equal([new(100, 100, 100, 100), new Area(0, 0, 200, 200)], list.Commands.ToArray().Select(c => c.Clip));
        run.Draw();
        Assert.True(list.Commands.IsEmpty);
    }

    /// <summary>
    /// Values follow the CSS order of top, right, bottom, left: "8 20" means 8 above and below and
    /// 20 at the sides.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("8", 8, 8, 8, 8)]
    [InlineData("8 20", 20, 8, 20, 8)]
    [InlineData("1 2 3 4", 4, 1, 2, 3)]
    public void A_sprite_reads_its_size_and_border(string slice, float left, float top, float right, float bottom)
    {
        var sprite = new SvgSprite("panel", $"<svg viewBox='0 0 96 64' data-slice='{slice}'/>");

        Assert.Equal((new Vector2(96, 64), new Border(left, top, right, bottom)), (sprite.Size, sprite.Border));
    }

    [Fact]
    public void All_art_is_well_formed_and_no_two_files_share_a_name()
    {
        var files = Content.Files("Art", "*.svg");

        // Folders are ignored, so equal names in different folders also count as a clash.
        Assert.Empty(files.CountBy(file => Path.GetFileName(file)).Where(name => name.Value > 1).ToList());
        Assert.All(files, file => System.Xml.Linq.XDocument.Load(file));
        Assert.All(Sprites.AllArt, sprite => Assert.NotEqual(default, sprite.Size));
    }

    [Fact]
    public void Text_is_measured_by_the_shapes_of_its_letters()
    {
        var font = Font.Of(FontWeight.SemiBold);

        Assert.True(font.Width("WWW", 40) > 3 * font.Width("iii", 40));
        Assert.True(Font.Of(FontWeight.Heavy).Width("Start", 40) > font.Width("Start", 40));
        Assert.InRange(font.LineHeight(100), 115, 125);
    }
}
