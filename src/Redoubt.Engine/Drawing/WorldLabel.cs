/*
 * Draws labels as flat canvas items at the screen position of their nodes. Enabling a label adds
 * it to the list in a shared per-run layer, and disabling takes it out. In the draw phase that
 * layer works out each visible label's canvas height and passes it to the subclass's Draw, which
 * only lays out its sprite or text.
 */
namespace Redoubt.Engine.Drawing;

/// <summary>Something flat that hovers at a point of the world: over every solid, under the interface.</summary>
public abstract class WorldLabel : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, so that it shrinks as the camera draws back.</summary>
    public float Height { get; set; } = 1;

    /// <param name="height">In canvas units.</param>
    protected abstract void Draw(DrawList list, Vector2 centre, float height);

    protected override void OnEnable() => Run.State<Layer>().Labels.Add(this);

    protected override void OnDisable() => Run.State<Layer>().Labels.Remove(this);

    sealed class Layer : IFrameSystem
    {
        public readonly List<WorldLabel> Labels = [];

        public FramePhase Phase => FramePhase.Draw;
        public int Order => -100;

        /// <summary>
        /// Labels is walked directly, so a Draw that enabled or disabled a label would change the
        /// list and break the loop.
        /// </summary>
        public void Tick()
        {
            if (Camera.Main is not { } camera)
                return;

            foreach (var label in Labels)
            {
                var height = label.Height * label.Node.WorldScale.Y;
                // Magnification gives the share of the picture's height that one unit covers, 0
                // when out of sight. A label 2 units high at a share of 0.05 takes a tenth of the
                // canvas height.
                var share = camera.View.Magnification(label.Node.Position, height);
                if (share > 0 && camera.Sees(label.Node))
                    label.Draw(
                        Run.State<DrawList>(),
                        camera.WorldToScreen(label.Node.Position).XY(),
                        height * share * DrawList.Height
                    );
            }
        }
    }
}

/// <summary>An icon in the world.</summary>
public sealed class WorldSprite : WorldLabel
{
    public Sprite? Sprite { get; set; }

    protected override void Draw(DrawList list, Vector2 centre, float height)
    {
        // Scaling both sides by one factor keeps the proportions: a 64 by 32 sprite at height 16
        // is drawn 32 by 16.
        if (Sprite != null)
            list.Sprite(Sprite, Matrix3x2.Identity, Area.Around(centre, Sprite.Size * (height / Sprite.Size.Y)), Color);
    }
}

/// <summary>A line of outlined text in the world.</summary>
public sealed class WorldText : WorldLabel
{
    const float OutlineShare = 0.12f;

    public string Text { get; set; } = "";

    protected override void Draw(DrawList list, Vector2 centre, float height)
    {
        // The outline takes its alpha from Color, so both fade together.
        var style = new TextStyle(
            height,
            FontWeight.Bold,
            Color,
            height * OutlineShare,
            Color.Hex(0x1B1F33).WithAlpha(Color.A)
        );
        var width = Font.Of(style.Weight).Width(Text, height);
        list.Text(Text, Matrix3x2.Identity, centre - new Vector2(width / 2, height / 3), style);
    }
}
