/*
 * Covers the rule engine from the inside out: single comparisons, joined conditions, then rules
 * that run actions when their condition holds. A rule reports through TryTrigger whether it fired,
 * and null members are skipped rather than failing it.
 */
namespace Tumbrook.Tests;

public class RuleTests
{
    /// <summary>
    /// Tries 2, 3 and 4 against the target 3 and joins those that pass, so "34" means that 3 and 4
    /// satisfy the method and 2 does not.
    /// </summary>
    [Theory]
    [InlineData(ECompareMethod.EQUAL_TO, "3")]
    [InlineData(ECompareMethod.NOT_EQUAL_TO, "24")]
    [InlineData(ECompareMethod.GREATER_THAN, "4")]
    [InlineData(ECompareMethod.LESS_THAN, "2")]
    [InlineData(ECompareMethod.GREATER_THAN_OR_EQUAL_TO, "34")]
    [InlineData(ECompareMethod.LESS_THAN_OR_EQUAL_TO, "23")]
    public void Comparing_with_three(ECompareMethod method, string satisfiedBy) =>
        Assert.Equal(
            satisfiedBy,
            string.Concat(
                Enumerable
                    .Range(2, 3)
                    .Where(n =>
                        new SimpleCompareCondition<int>(() => n)
                        {
                            compareMethod = method,
                            targetValue = 3,
                        }.IsSatisfied()
                    )
            )
        );

    /// <summary>
    /// Each character is one condition: t holds, f does not and '-' is null. With no members both
    /// ways of joining are satisfied. A lone null is passed over by "all" but gives "any" nothing
    /// that holds.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("-", false, true)]
    [InlineData("f-t", true, false)]
    public void Joining_conditions(string members, bool any, bool all)
    {
        List<ICondition?> conditions = [.. members.Select(c => c == '-' ? null : new SimpleCondition(() => c == 't'))];

        Assert.Equal(any, new CompositeCondition { conditions = conditions }.IsSatisfied());
        Assert.Equal(
            all,
            new CompositeCondition { conditions = conditions, satisfiedWhen = ESatisfiedWhen.ALL }.IsSatisfied()
        );
    }

    [Fact]
    public void A_limited_rule_waits_for_each_action_and_then_runs_out()
    {
        using var game = new TestEngine();
        var last = new DummyAction();
        var rule = new LimitedRule(new Rule())
        {
            condition = new TrueCondition(),
            actions = [new SimpleAsyncAction(() => Clock.Delay(1)), null, last],
            maxAllowedTriggers = 2,
        };

        // The first action takes a second and the next is null, so the last can only run once the
        // delay is over. This firing uses up one of the two triggers, which leaves one for the
        // calls below.
        var firing = rule.TryTriggerAsync();
        Assert.False(last.hasBeenExecuted);
        game.Run(1.1f);

        Assert.True(firing.IsCompleted && last.hasBeenExecuted);
        Assert.Equal([true, false], new[] { rule.TryTrigger(), rule.TryTrigger() });
        Assert.False(new Rule { condition = new FalseCondition(), actions = [last] }.TryTrigger());
    }

    [Fact]
    public void A_rule_from_the_settings_says_what_is_wrong_with_it()
    {
        using var game = new TestEngine();
        var rule = new ScriptableRule
        {
            condition = new ScriptableCompositeCondition { conditions = [new ScriptableSimpleCondition(true), null] },
            actions = [new ScriptableSimpleAction { name = "a" }, new ScriptableSimpleAsyncAction { name = "b" }, null],
        };

        // Positions count from 0, so the null action is the third. Actions a and b pass this check
        // though nothing is set in them, which only comes out when they run.
        Assert.False(rule.IsValid(out var errors));
        Assert.Equal(["Condition has errors", "Action at position 2 is null"], errors);
        // Having errors does not stop a rule: the null members are passed over, and the empty
        // actions log an error instead of throwing.
        Assert.True(rule.TryTrigger());
        Assert.Equal(
            ["ScriptableSimpleAction 'a' has a null action!", "ScriptableSimpleAsyncAction 'b' has a null action!"],
            game.log.errors
        );
    }
}
