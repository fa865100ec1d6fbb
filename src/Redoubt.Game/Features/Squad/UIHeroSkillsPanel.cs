/*
 * Picks up to five perks of a hero and shows them as items in one row. InitTrialBattle builds on
 * Init: it gives each shown item a hold action and at once chooses the first, and OnItemToggled
 * passes the choice on to the battle.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>The battle perks that belong to one hero alone. In a trial, holding one makes it the active perk.</summary>
public sealed class UIHeroSkillsPanel : Widget
{
    const int MostItems = 5;

    readonly Node row = Kit.Row().Gap(20).AtLeast(height: UIHeroSkillItem.Size);
    readonly Node trialHint = Kit.Pill(Kit.Caption("hero_trial_hint").OfSize(Theme.NoteSize)).Inactive();

    List<UIHeroSkillItem> skillItems =>
        row.GetAllInChildren<UIHeroSkillItem>(includeInactive: true).FindAll(item => item.Node.ActiveSelf);

    public void Init(string heroName)
    {
        // A perk without a unitFilter drops out, because null <= 1 is false; a filter of 0 or 1
        // units passes. Rarity sorts upwards, so the lowest values are the ones kept.
        var perks = ConfigHelper
            .GetPerksConfigOfUnit(heroName)
            .Where(perk => perk.unitFilter?.Count <= 1)
            .OrderBy(perk => perk.rarity)
            .Take(MostItems)
            .ToList();
        row.ShowEach<UIHeroSkillItem>(perks.Count, (item, i) => item.Init(heroName, perks[i].codeName));
    }

    public void InitTrialBattle(string heroName)
    {
        Init(heroName);
        trialHint.SetActive(true);
        foreach (var item in skillItems)
            item.SetHold(() => OnItemToggled(item));
        if (skillItems is [var first, ..])
            OnItemToggled(first);
    }

    public void OnItemToggled(UIHeroSkillItem chosen)
    {
        foreach (var item in skillItems)
        {
            item.SetToggled(item == chosen);
            // Perks that are turned off are reported too; without a battle manager only the items
            // change.
            BattleManager.Instance?.SetActivePerk(item.heroName, item.perkName, item.isToggled);
        }
    }

    protected override INodePart Build() => Kit.Column(trialHint, row).Gap(Theme.TightGap);
}
