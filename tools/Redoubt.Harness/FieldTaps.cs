namespace Redoubt.Harness;

/// <summary>Giving orders on the battlefield as a player does: by tapping it, after dragging it into view if need be.</summary>
public static class FieldTaps
{
    const int MostDrags = 6;

    /// <summary>Clear of the battle screen's bars and buttons.</summary>
    static readonly Area Reachable = Area.Around(new(DrawList.Width / 2, DrawList.Height / 2), new(760, 1000));

    public static void TapGround(this HeadlessRun game, Vector3 point)
    {
        game.Run.Bind();
        for (var drags = 0; drags < MostDrags && !IsClear(OnScreen()); drags++)
        {
            var pull = Vector2.Clamp(Reachable.Center - OnScreen(), -Reachable.Size / 2, Reachable.Size / 2);
            game.Drag(Reachable.Center - pull / 2, Reachable.Center + pull / 2);
            game.RunFor(0.5f);
        }

        game.TapAt(OnScreen());

        Vector2 OnScreen() => Camera.Main!.WorldToScreen(point).XY();
    }

    public static void TapSlot(this HeadlessRun game, int slotId)
    {
        game.Run.Bind();
        game.TapGround(BattleManager.Instance!.GetSlot(slotId)!.GetPosition());
    }

    static bool IsClear(Vector2 point) =>
        point is { X: > 0 and < DrawList.Width, Y: > 0 and < DrawList.Height }
        && (Reachable.Contains(point) || Surface.HitAt(point) is null);
}
