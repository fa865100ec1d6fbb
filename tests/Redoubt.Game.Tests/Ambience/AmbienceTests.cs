/*
 * Tests moving scenery: things spawned in a box, ground and upright layers that scroll, and
 * repeating interface patterns. Each test builds its scene on the stage of a headless game, runs
 * it for a set time, and checks the nodes that exist or the texture offsets that result. The layer
 * tests share the Layer helper, whose node scale is the size that the offsets are worked out from.
 */
using Redoubt.Engine.Effects;
using Redoubt.Engine.Physics;
using Redoubt.Game.Ambience;

namespace Redoubt.Game.Tests.Ambience;

public sealed class AmbienceTests : IDisposable
{
    readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spawned_thing_goes_twelve_seconds_after_it_leaves_the_view_and_makes_way_for_the_next()
    {
        Stage.Add(new Node()).Add<Camera>().Frame(default, 0, 60, 50);
        var box = new Node();
        box.Add(new BoxCollider { Size = Vector3.One });
        Stage.Add(
            box.Add(
                new KX_RandomSpawnerBox
                {
                    prefabs = [() => new Node()],
                    onlyOneInstancePerPrefab = true,
                    yVelocityRange = default,
                    xVelocityRange = default,
                    zVelocityRange = default,
                }
            )
        );

        game.RunFor(20);
        var first = Assert.Single(Stage.FindAll<KX_MoveByVelocity>()).Node;
        // Moved out of the camera's view by hand, as velocity ranges of zero give it no drift of
        // its own. It must last 11.9 seconds from here, and by 14.1 a new one must have taken its
        // place.
        first.Position = new(500, 0, 0);
        game.RunFor(11.9f);
        Assert.True(first.Exists());

        game.RunFor(2.2f);
        Assert.NotSame(first, Assert.Single(Stage.FindAll<KX_MoveByVelocity>()).Node);
    }

    [Theory]
    [InlineData(ParallaxCameraMode.IsStatic, false, 0.2f, 0.05f)]
    [InlineData(ParallaxCameraMode.IsMoving, true, 0.5f, 1)]
    [InlineData(ParallaxCameraMode.IsMoving, false, 0, 0)]
    public void A_ground_layer_scrolls_by_itself_or_with_its_target(
        ParallaxCameraMode mode,
        bool hasTarget,
        float x,
        float y
    )
    {
        // The layer's size and its factor 2 divide the scroll. Speed (4, 2) over one second gives
        // 4 / (10 × 2) = 0.2 and 2 / (20 × 2) = 0.05; a target at (10, 3, 40) gives 0.5 and 1 from
        // its X and Z. The entry with no node is passed over.
        var layer = Layer(new(10, 1, 20));
        Stage
            .Add(new Node())
            .Add(
                new KX_BackgroundMovingController
                {
                    backgroundLayers = [new("none", null), new("mist", layer.Node, 2)],
                    cameraMode = mode,
                    scrollingSpeed = new(4, 2),
                    followTarget = hasTarget ? new Node { Position = new(10, 3, 40) } : null,
                }
            );
        game.Step(4, 0.25f);
        Assert.InRange(Vector2.Distance(new(x, y), layer.Offset), 0, 1e-4f);
    }

    [Fact]
    public void An_upright_backdrop_goes_along_with_the_camera()
    {
        var layer = Layer(new(10, 20, 1));
        Stage
            .Add(new Node { Position = new(0, 0, 9) }.With(layer))
            .Add(
                new BackgroundMovingController
                {
                    backgroundLayers = [new("hills", layer.Node, 2)],
                    usedCamera = new Node { Position = new(10, 40, -5) },
                }
            );
        game.Step();
        // The layer takes X and Y from the camera but keeps its own Z of 9. Its offset is 10 / (10
        // × 2) = 0.5 and 40 / (20 × 2) = 1.
        Assert.Equal((new Vector3(10, 40, 9), new Vector2(0.5f, 1)), (layer.Node.Position, layer.Offset));
    }

    [Fact]
    public void Interface_patterns_repeat_at_their_own_size_and_slide_on_in_a_pause()
    {
        var tile = new SvgSprite("tile", "<svg viewBox='0 0 256 256'/>");
        var canvas = Stage.Add(new Node()).Add<Canvas>();
        var scrolling = new Node().Add(new ScrollingRawImageFixed { texture = tile, scrollSpeed = new(0.5f, 0) });
        var pattern = new Node()
            .Add(new Image { Sprite = tile, Fit = ImageFit.Tile })
            .Node.Add(new UIPatternImage { scrollSpeed = new(0.5f, 0) });
        canvas.With(scrolling.Sized(512, 256), pattern.Sized(512, 256));

        Time.Scale = 0;
        game.Step(4, 0.25f);
        game.Run.Draw();
        // An area of 512 by 256 holds two tiles across and one down, hence 2 and 1; half a tile a
        // second over one second of real time gives the 0.5.
        Assert.Equal(
            [new(0.5f, 0, 2, 1), new(0.5f, 0, 2, 1)],
            Run.State<DrawList>().Commands.ToArray().Select(command => command.Uv)
        );
    }

    static ScrollingLayer Layer(Vector3 scale) =>
        new Node { LocalScale = scale }.Add(new ScrollingLayer(Pattern.Glow, Color.White, 1, 1));
}
