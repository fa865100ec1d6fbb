namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Gives the owner an effect when it arrives where the player sent it, once for each cooldown.</summary>
static class AfterMove
{
    public static void Give(Ability ability, EffectParams effect)
    {
        var owner = ability.Owner;
        owner.OnMoveCompleted += OnMoveCompleted;
        ability.AtEnd(() => owner.OnMoveCompleted -= OnMoveCompleted);

        void OnMoveCompleted()
        {
            if (!ability.IsReady)
                return;
            owner.TryAddEffect(effect);
            ability.ResetCooldown();
            ability.activatedFeedback?.Play();
        }
    }
}
