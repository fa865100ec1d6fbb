namespace Redoubt.Game.Tests.Shell;

/// <summary>A screen that holds nothing but what a test puts on it.</summary>
sealed class BlankScreen(INodePart[] parts) : UIScreenBase
{
    public List<string> Heard { get; } = [];

    /// <summary>A signed-in game whose active screen is a column of these parts.</summary>
    public static HeadlessGame Showing(Func<INodePart[]>? parts = null, long? gold = null)
    {
        var game = HeadlessGame.AtHome(gold: gold);
        Templates.Define(nameof(BlankScreen), () => new Node().Add(new BlankScreen(parts?.Invoke() ?? [])).Node);
        UIManager.instance.SetScreen(nameof(BlankScreen));
        game.LookAtIt();
        return game;
    }

    public override void OnActive() => Heard.Add("active");

    public override void OnDeactive() => Heard.Add("inactive");

    public override void OnBackKey() => Heard.Add("back");

    protected override INodePart Build() => Kit.Column(parts).Placing(Align.Center, Align.Center);
}
