/*
 * Checks the order in which a behaviour tree starts, ends and interrupts its tasks. Plant puts a
 * tree into a physics yard, and Ticks advances the yard by whole frames and returns what happened
 * as text. Traced tasks write that text: "+name" on start and "-name" on end. Tree and test share
 * one blackboard, through which conditions are switched.
 */
using Redoubt.Engine.Behaviour;
using Redoubt.Engine.Tests.Physics;

namespace Redoubt.Engine.Tests.Behaviour;

public sealed class BehaviourTreeTests : IDisposable
{
    readonly Yard yard = new();
    readonly Blackboard board = new();
    readonly List<string> trace = [];

    [Fact]
    public void An_earlier_branch_cuts_a_later_one_short_and_gives_way_when_its_condition_ends()
    {
        var alarm = board.Variable<bool>("alarm");
        Plant(new FirstOf(new When(new IsSet(alarm), Job("hide")) { OnlyWhile = true }, Job("walk")));

        Assert.Equal("+walk", Ticks(3));
        // Setting by name reaches the same variable that the condition holds; the next line but
        // one does so through the variable itself.
        board.Set("alarm", true);
        Assert.Equal("-walk +hide", Ticks(3));
        alarm.Value = false;
        Assert.Equal("-hide +walk", Ticks(1));
    }

    [Fact]
    public void An_event_brings_its_arguments_once_and_is_dropped_while_a_higher_branch_runs()
    {
        var busy = board.Variable<bool>("busy");
        var seconds = board.Variable<float>("seconds");
        var tree = Plant(
            new FirstOf(
                new When(new IsSet(busy), Job("work")) { OnlyWhile = true },
                new When(new EventReceived("pull", board.Variable<Vector3>("way"), seconds), Job("slide", ticks: 2)),
                Job("walk")
            )
        );
        // Gets the tree under way first, so the event arrives while "walk" is running.
        Ticks(1);

        tree.SendEvent("pull", Space.Up, 2f);
        // Five ticks leave room for a second slide, so a single "+slide" shows that the event is
        // used up by its first reading.
        Assert.Equal("-walk +slide -slide +walk", Ticks(5));
        Assert.Equal((Space.Up, 2f), (board.Variable<Vector3>("way").Value, seconds.Value));

        busy.Value = true;
        // The event is sent while "work" holds the higher branch. Once that ends, "walk" starts
        // without a slide, so the event was not kept waiting.
        tree.SendEvent("pull", Space.Up, 2f);
        Ticks(2);
        busy.Value = false;
        Assert.Equal("-work +walk", Ticks(2));
    }

    [Fact]
    public void Composites_end_their_children_and_nothing_ticks_while_time_stands_still()
    {
        // A fresh variable is not set, so this condition fails wherever it stands and its Not
        // succeeds.
        var never = new IsSet(new());
        Plant(
            new InOrder(new Not(never), new Together(new Repeat(Job("a", 1)), Job("b"), Job("c", 2)), never, Job("d"))
        );

        // In the first tick "a" starts and ends, then "b" and "c" start. In the second, "a"
        // repeats and "c" ends, which ends the Together and cuts "b" short. The failing condition
        // after it keeps "d" from starting.
        Assert.Equal("+a -a +b +c +a -a -c -b", Ticks(2));
        Time.Scale = 0;
        Assert.Equal("", Ticks(2));
    }

    [Fact]
    public void A_tree_that_switches_itself_off_ends_its_tasks_and_later_starts_from_the_top()
    {
        // Declared before it is built because the "off" task's action captures it; the action runs
        // in a tick, after the assignment.
        BehaviourTree tree = null!;
        tree = Plant(new Together(Job("a"), new Traced(trace, "off", 1, () => tree.Enabled = false), Job("b")));
        // "b" never starts, since the tree is switched off in the update of the task before it.
        Assert.Equal("+a +off -off -a", Ticks(3));
        tree.Enabled = true;
        Assert.Equal("+a +off -off -a", Ticks(3));
    }

    public void Dispose() => yard.Dispose();

    BehaviourTree Plant(BehaviourTask root) => yard.Put(Vector3.Zero, new BehaviourTree(root, board));

    Traced Job(string name, int ticks = int.MaxValue) => new(trace, name, ticks);

    string Ticks(int count)
    {
        // Cleared on each call, so the text covers these ticks alone.
        trace.Clear();
        yard.Play(count * Yard.Frame);
        return string.Join(' ', trace);
    }

    sealed class Traced(List<string> trace, string name, int ticks, Action? work = null) : BehaviourTask
    {
        int left;

        protected override void OnStart()
        {
            left = ticks;
            trace.Add("+" + name);
        }

        protected override TaskState OnUpdate()
        {
            work?.Invoke();
            // A count of 1 succeeds on its first update, a count of 2 on its second; the default
            // of int.MaxValue in effect runs until it is interrupted.
            return --left > 0 ? TaskState.Running : TaskState.Success;
        }

        protected override void OnEnd() => trace.Add("-" + name);
    }
}
