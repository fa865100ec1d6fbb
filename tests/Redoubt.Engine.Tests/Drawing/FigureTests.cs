/*
 * Checks that figure descriptions become placed, painted parts, and that faults in them name their
 * source line. Book parses a text under the name "test", and Get then builds one figure from it,
 * optionally with paint that replaces the figure's own.
 */
namespace Redoubt.Engine.Tests.Drawing;

public sealed class FigureTests
{
    const string Descriptions = """
        figure Glove
          box 0 -1 0  1 1 1 main*0.5
        figure Doll
          paint main=#FFFFFF
          scale 2
          joint arms 3 4 0
          on arms
          use Glove at 1 0 0
          on root
          use Glove main=#FF0000 // this use alone
        """;

    [Fact]
    public void Limbs_are_mirrored_scaled_and_painted_as_described()
    {
        var doll = Book(Descriptions).Get("Doll", "main=#0000FF");

        // The centres add up before scaling: joint (3, 4, 0) plus offset (1, 0, 0) plus box (0,
        // -1, 0), times 2, is (8, 6, 0), and the other arm has X negated.
        Assert.Equal([Bone.ArmR, Bone.ArmL, Bone.Root], doll.Parts.Select(part => part.Bone));
        Assert.Equal(
            [new(8, 6, 0), new(-8, 6, 0), new(0, -2, 0)],
            doll.PartBounds().Select(box => (box.Min + box.Max) / 2)
        );
        Assert.Equal([new(0, 0, 0.5f), new(0, 0, 0.5f), new(0.5f, 0, 0)], doll.Parts.Select(part => part.Rgb));
        // A plain mirror has a negative determinant and would turn the faces inside out.
        Assert.All(doll.Parts, part => Assert.True(part.Placement.GetDeterminant() > 0));
    }

    [Theory]
    [InlineData("blob 0 0 0 1 1 1 #FFFFFF", "'blob' is no shape")]
    [InlineData("box 0 0 0 1 1 1 mauve", "no paint 'mauve'")]
    [InlineData("box 0 0 0 1 1", "ends too soon")]
    [InlineData("use Bad", "uses itself")]
    public void A_fault_names_its_line(string line, string message)
    {
        // The bad line is the second, after the figure's heading, hence "test:2:" in the message.
        var fault = Assert.Throws<FormatException>(() => Book($"figure Bad\n{line}").Get("Bad"));
        Assert.StartsWith("test:2:", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    static FigureBook Book(string text) => new(Script.Parse("test", text));
}
