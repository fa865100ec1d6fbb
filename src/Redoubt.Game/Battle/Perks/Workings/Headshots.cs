namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Raises the owner's headshot chance, and shows each headshot as it lands.</summary>
static class Headshots
{
    public static void Dress(Ability ability) => ability.On(Cue.Target, Fx.Sparkle(FxColor.Danger, 1.2f).Raised(1.6f));

    public static void Grant(Ability ability, float chance)
    {
        foreach (var weapon in ability.Owner.defaultWeapons)
            weapon.ModifyHeadshotChance(chance);
        ability.Hear<BeforeTakeHitEvent>(ev =>
        {
            if (ev.context is { headshot: true, weapon: not null } && ev.context.owner == ability.Owner)
                ability.PlayTargetFeedback(ev.victim.Node.Position);
        });
    }
}
