namespace Redoubt.Game.Battle.Visuals;

/// <summary>Makes the nodes that show figures.</summary>
public static class Models
{
    /// <summary>A figure that does not move by itself: a crate, a mine, a grenade.</summary>
    public static FigureRenderer Prop(string figure, string paints = "") =>
        new Node(figure).Add(new FigureRenderer(figure, paints));

    /// <summary>A unit's model: its figure, an animator and a blob shadow. Without clips it gets those that suit its stance.</summary>
    public static FigureRenderer Unit(string codeName, AnimatorController? clips = null)
    {
        var figure = Figures.Get(codeName);
        var model = new Node("model");
        model.Add(new Animator(clips ?? Clips(figure.Stance)));
        var renderer = model.Add(new FigureRenderer(figure));

        var shadow = model.AddChild("blobShadow");
        shadow.Add(new GroundMark(Pattern.Shadow, new(0.05f, 0.06f, 0.16f, 0.35f), figure.Radius * 2.2f));
        shadow.Add<ShadowSettingCheck>();
        return renderer;
    }

    public static AnimatorController Clips(Stance stance) =>
        stance switch
        {
            Stance.Gunner or Stance.Turret => AnimatorController.Standard(Motion.Shoot, 0.5f),
            Stance.Brute => AnimatorController.Standard(Motion.Slam, 1).With("run", Motion.Run, 1),
            Stance.Shambler => AnimatorController
                .Standard(Motion.Swing)
                .With("attack2", Motion.Lunge, 0.8f)
                .With("run", Motion.Run, 0.9f),
            Stance.Crawler => AnimatorController.Standard(Motion.Lunge),
            Stance.Floater => AnimatorController.Standard(Motion.Cast),
            _ => AnimatorController.Standard(Motion.Swing),
        };
}
