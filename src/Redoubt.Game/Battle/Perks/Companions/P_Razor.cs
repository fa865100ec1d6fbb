/*
 * Arms each blade found under the companion with the record's raw percent, which the blade turns
 * into hit points itself.
 */
namespace Redoubt.Game.Battle.Perks.Companions;

/// <summary>Blades that circle the group.</summary>
public sealed class P_Razor() : CompanionPerk("RazorRotate", PoolName.fx)
{
    protected override void SetUp(Node companion)
    {
        foreach (var blade in companion.GetAllInChildren<Razor>())
            blade.Initialization(Owner, Parameter("razor_radius"), Cfg.damage);
    }
}
