namespace Redoubt.Engine.Tests.UI;

public sealed class SurfaceTests : IDisposable
{
    const float Frame = 1 / 60f;

    readonly Run run = new(new());

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A canvas may stand under a node that has a rectangle of its own, as the popups stand under the interface root.
    /// What is added to it is drawn in its place from the first frame, though nothing has read a position meanwhile.
    /// </summary>
    [Fact]
    public void What_is_added_under_a_canvas_inside_a_rectangle_is_drawn_laid_out_on_its_first_frame()
    {
        var root = Stage.Add(new Node("Root"));
        root.Fill();
        var canvas = root.AddChild("Canvas");
        canvas.Add(new Canvas());
        run.Step(Frame);

        var column = canvas.AddChild("Column");
        column.Add(new ColumnLayout()).Node.Pin(Anchor.Center).Gap(20);
        foreach (var name in (string[])["First", "Second"])
            column.AddChild(name).Add(new Solid { Color = Color.White }).Node.Sized(200, 100);
        run.Step(Frame);

        var drawn = new List<Area>();
        foreach (ref readonly var command in Run.State<DrawList>().Commands)
            drawn.Add(
                Area.Between(
                    Vector2.Transform(command.Rect.Min, command.Transform),
                    Vector2.Transform(command.Rect.Max, command.Transform)
                )
            );

        Assert.Equal(2, drawn.Count);
        Assert.False(drawn[0].Overlaps(drawn[1]), $"{drawn[0]} over {drawn[1]}");
        Assert.All(drawn, at => Assert.InRange(at.Center.X, 530, 550));
    }
}
