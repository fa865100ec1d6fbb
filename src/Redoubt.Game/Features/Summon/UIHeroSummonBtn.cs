/*
 * Offers a summon of xAmount draws and keeps its price in step with the player's resources.
 * SetAmountX picks the resource and stores it in res, which the next click spends. A click takes
 * summonGuard, which is held until the summon succeeds, fails or the button is disabled.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Summon;

/// <summary>A paid summon. It pays with tickets when there are enough, else with gems.</summary>
public sealed class UIHeroSummonBtn : Widget
{
    readonly Label btnText = Kit.Caption();
    UIResourceCostBtn costBtn = null!;
    OptimisticClaimGuard summonGuard = null!;
    int xAmount = 1;
    string res = "";

    public static UIHeroSummonBtn Of(int draws, Tone tone)
    {
        var button = Kit.Make<UIHeroSummonBtn>();
        button.xAmount = draws;
        button.costBtn.On(Skin.Button(tone));
        return button;
    }

    public void SetAmountX(int x)
    {
        var rules = ConfigManager.summonConfig;
        xAmount = x;
        btnText.Text = Texts.Get($"btn_x{x}_summon");
        // Tickets must cover the whole cost; they are not topped up with gems. With too few, the
        // full price is shown in gems, even if the player lacks those too.
        res = data.resources.IsEnough(rules.ticket, rules.GetCost(rules.ticket, x)) ? rules.ticket : ResourcesData.Gem;
        costBtn.SetCost(res, rules.GetCost(res, x));
    }

    public void OnBtnClick()
    {
        // A request refused at once raises no later event to free the guard, so it is ended here.
        if (summonGuard.TryBegin() && !data.RequestSummonHero(res, xAmount, isAds: false))
            summonGuard.End();
    }

    protected override INodePart Build()
    {
        costBtn = Kit.CostButton(Tone.Main, OnBtnClick, btnText);
        summonGuard = new(costBtn.btn);
        return costBtn;
    }

    protected override void OnEnable()
    {
        // Changes made while the button was disabled were not heard, so the price is worked out
        // afresh.
        SetAmountX(xAmount);
        data.resources.OnResourceChanged += OnResourceChanged;
        data.OnHeroesSummoned += OnHeroesSummoned;
        data.OnSummonFailed += summonGuard.End;
    }

    protected override void OnDisable()
    {
        data.resources.OnResourceChanged -= OnResourceChanged;
        data.OnHeroesSummoned -= OnHeroesSummoned;
        data.OnSummonFailed -= summonGuard.End;
        // With the handlers gone, no reply could release the guard any more, and the button would
        // come back locked.
        summonGuard.End();
    }

    void OnResourceChanged(string changed, long change, object? source) => SetAmountX(xAmount);

    void OnHeroesSummoned(List<HeroData> heroes) => summonGuard.End();
}
