/*
 * Tells quest sets apart; NONE is -1, so SignIn is 0.
 */
namespace Redoubt.Model.Quest;

public enum QuestTab
{
    NONE = -1,
    SignIn,
    Daily,
    Weekly,
    Achievement,
}
