namespace Redoubt.Game.Battle.Weapons;

/// <summary>Burns everything in a lane ahead of its owner. Its flame grows with the owner's perks.</summary>
public sealed class FlameWeapon : MeleeWeapon
{
    const string AttackPerk = "P_Atk";

    /// <summary>The flame for each level of the attack perk, from none; the last serves all higher levels.</summary>
    public List<ParticleEffect> muzzles_p_atk = [];

    /// <summary>The same, for an owner that has the sprayer perk.</summary>
    public List<ParticleEffect> muzzles_p_sprayer = [];
    public string perkSprayer = "P_Sprayer";
    public float width = 2;
    public float length = 15;

    readonly TargetSearch search = new();

    protected override void Strike(Node target)
    {
        meleeImpactFeedback?.Play();
        StrikeAll(search.InRectangle(Owner.Position, Owner.Node.Forward, length, width, TargetMask));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Bus.Subscribe<PerkLvUpEvent>(OnBusEvent);
    }

    protected override void OnDisable() => Bus.Unsubscribe<PerkLvUpEvent>(OnBusEvent);

    void OnBusEvent(PerkLvUpEvent ev)
    {
        if (ev.source != Owner || (ev.perkCodeName != AttackPerk && ev.perkCodeName != perkSprayer))
            return;

        var perks = Owner.Node.Get<UnitPerk>();
        var flames = perks?.FindPerk(perkSprayer) is null ? muzzles_p_atk : muzzles_p_sprayer;
        if (flames.Count > 0)
            ChangeMuzzle(flames[Math.Min(perks?.FindPerk(AttackPerk)?.lv ?? 0, flames.Count - 1)]);
    }
}
