// This file is built as a build would be that leaves out these two switches.
#undef RATE_ME_LOG
#undef NakamaModule_EXCEPTION

namespace Tumbrook.Tests;

/// <summary>
/// Shows that a log call whose switch is undefined where it is compiled vanishes together with its
/// arguments, while levels that do not depend on that switch still write. The undefined symbols
/// affect the calls compiled here and nothing else.
/// </summary>
public sealed class ModuleLogSwitchTests
{
    [Fact]
    public void A_level_without_its_switch_drops_the_call_with_its_arguments_and_the_other_levels_still_write()
    {
        using var game = new TestEngine();
        int evaluated = 0;
        // Counts how often an argument is really worked out, which the log alone could not reveal.
        string Message()
        {
            evaluated++;
            return "abc";
        }

        RateMeDebug.Log(Message());
        RateMeDebug.LogFormat("{0}", Message());
        NakamaDebug.LogException(new InvalidOperationException(Message()));
        OfferSystemDebug.LogError(Message());
        // Zero means that none of the four calls above even built its message; the three below
        // raise the count to 3.
        Assert.Equal(0, evaluated);

        RateMeDebug.LogWarning(Message());
        AnalyticsDebug.Log(Message());
        NakamaDebug.LogErrorFormat("{0}", Message());
        Assert.Equal(3, evaluated);
        Assert.Equal(
            [
                new(LogLevel.Warning, "<color=#7DB924>[Rate Me] </color>abc"),
                new(LogLevel.Info, "<color=#00B6FF>[Analytics Module] </color>abc"),
                new(LogLevel.Error, "[<color=#DB961A>Nakama Module </color>]abc"),
            ],
            game.log.entries.Where(entry => entry.message.EndsWith("abc", StringComparison.Ordinal))
        );
    }
}
