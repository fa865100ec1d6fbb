/*
 * Tells whether a talent node is bought, next in line or still closed.
 */
namespace Redoubt.Model.Talent;

public enum TalentNodeState
{
    NONE,
    Locking,
    /// <summary>
    /// Says nothing about the price: GetNodeState does not look at the wallet.
    /// </summary>
    CanUnlock,
    Unlocked,
}
