namespace Redoubt.Game.Battle.Perks;

/// <summary>Turns the battle's picks for a hero into perks on one of its units.</summary>
public sealed class UnitPerk : Component
{
    public Node perkRootTransform = null!;

    BattleData? record;

    /// <summary>True when the pick was for this unit's hero.</summary>
    public bool OnPerkAdded(SelectPerksEvent ev)
    {
        if (ev.source != Node.CodeName() || BattleData.SummonedHero(ev.perkCodeName) is not null)
            return false;

        if (FindPerk(ev.perkCodeName) is { } held)
            held.RaiseTo(ev.lv);
        else if (Templates.TryBuild(ev.perkCodeName) is { } perk)
        {
            perk.Require<PerkMono>().SetLevelStart(ev.lv);
            perk.SetParent(perkRootTransform);
        }

        return true;
    }

    public PerkMono? FindPerk(string perkCodeName) => perkRootTransform.Find(perkCodeName)?.Get<PerkMono>();

    protected override void OnAttach() => perkRootTransform = Node.AddChild("perkRoot");

    protected override void OnEnable()
    {
        record = GameDataManager.data.battle;
        StartRoutine(CoInitPerk());
    }

    protected override void OnDisable()
    {
        record?.OnPerkAdded -= OnPick;
        perkRootTransform.DestroyChildren();
    }

    /// <summary>Every level below the pick's is offered too, so none is skipped by a pick that comes during the replay.</summary>
    void OnPick(SelectPerksEvent pick)
    {
        for (var level = 1; level <= pick.lv; level++)
            OnPerkAdded(pick with { lv = level });
    }

    /// <summary>A unit that joins late rebuilds its hero's perks, one level in each frame.</summary>
    IEnumerator CoInitPerk()
    {
        record?.OnPerkAdded += OnPick;
        yield return Wait.Frames(2);
        foreach (var pick in record?.perkCollections.ToArray() ?? [])
        {
            for (var level = 1; level <= pick.lv && OnPerkAdded(pick with { lv = level }); level++)
                yield return null;
        }
    }
}
