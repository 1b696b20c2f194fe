namespace QModules;

/// <summary>The shared form of the modules' checks of their settings and records.</summary>
public static class Validation
{
    /// <returns>True when no check has failed.</returns>
    public static bool Collect(out List<string> errors, params (bool hasFailed, string error)[] checks)
    {
        errors = [.. checks.Where(check => check.hasFailed).Select(check => check.error)];
        return errors.Count == 0;
    }

    /// <summary>Reports only the first failure.</summary>
    /// <returns>True when no check has failed.</returns>
    public static bool ReportFirst(Action<string> report, params (bool hasFailed, string error)[] checks)
    {
        if (Collect(out var errors, checks))
            return true;
        report(errors[0]);
        return false;
    }
}
