/*
 * Describes one point chest; a set's chests open in list order.
 */
namespace Redoubt.Model.Quest;

public sealed class QuestChestConfig
{
    public int pointRequired;
    public Dictionary<string, long> rewards = [];
}
