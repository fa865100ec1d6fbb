namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>A benefit that is on while the owner stands or moves in some way. The activated feedback shows meanwhile.</summary>
sealed class Posture(Ability ability, Func<bool> holds, Action<bool> switchTo)
{
    /// <summary>Longer than any battle.</summary>
    const float UntilRemoved = 1000;

    bool _isBuff;

    /// <summary>On once the owner has had no order to move for the ability's duration.</summary>
    public static Posture StandingStill(Ability ability, Action<bool> switchTo)
    {
        float? since = null;
        return new(ability, HasStoodLongEnough, switchTo);

        bool HasStoodLongEnough()
        {
            since = ability.Owner.IsMovingByControl ? null : since ?? Time.Now;
            return Time.Now - since >= ability.Duration;
        }
    }

    public static Posture Piercing(Ability ability, float targets) =>
        StandingStill(ability, Holding(ability.Owner, new(nameof(PiercingEffect)) { value = targets }));

    /// <summary>On while the owner stands in a slot beside a door.</summary>
    public static Posture DugIn(Ability ability, EffectParams effect)
    {
        var owner = ability.Owner;
        return new(
            ability,
            () =>
                BattleManager.Instance!.GetSlot(owner.group) is { adjacentDoors.Count: > 0 } && owner.IsStayingInSlot(),
            Holding(owner, effect)
        );
    }

    /// <summary>Lets the owner shoot while it follows an order, at the ability's value in percent of its rate of fire.</summary>
    public static Posture Charging(Ability ability)
    {
        const float BracedStride = 0.8f;
        var (owner, rofChange) = (ability.Owner, 100 - ability.Value);
        owner.strafeShot = true;
        owner.animator.ator.Controller = new AnimatorController(owner.animator.ator.Controller).With(
            "run",
            Motion.Run,
            BracedStride
        );
        return new(
            ability,
            () => owner.IsMovingByControl,
            on => ability.MainWeapon.ModifyRofByPercent(on ? -rofChange : rofChange)
        );
    }

    public void Tick()
    {
        if (holds() == _isBuff)
            return;

        switchTo(_isBuff = !_isBuff);
        if (_isBuff)
            ability.activatedFeedback?.Play();
        else
            ability.activatedFeedback?.Stop();
    }

    static Action<bool> Holding(UnitBase owner, EffectParams effect) =>
        on =>
        {
            if (on)
                owner.TryAddEffect(effect with { duration = UntilRemoved });
            else
                owner.effectController?.RemoveEffect(effect.codeName);
        };
}
