/*
 * Shows model 1 or 2 and hides the other; any other number hides both, and enabling returns to 1.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>Switches a unit between two models.</summary>
public sealed class UnitModel : Component
{
    public Node? primaryModel;
    public Node? secondaryModel;

    public void ShowModel(int n)
    {
        primaryModel?.SetActive(n == 1);
        secondaryModel?.SetActive(n == 2);
    }

    protected override void OnEnable() => ShowModel(1);
}
