namespace Redoubt.Game.Battle.Field;

public static class SelectionPop
{
    /// <summary>The bounce of something that was just tapped. It plays while the fight stands still.</summary>
    public static void Pop(this Node node, float strength, float restingScale = 1)
    {
        node.KillTweens(complete: true);
        node.LocalScale = new(restingScale);
        node.PunchScale(new(strength * restingScale), 0.45f, vibrato: 10, elasticity: 0.4f)
            .Eased(Ease.OutQuart)
            .InRealTime();
    }
}
