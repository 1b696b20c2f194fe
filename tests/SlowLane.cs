using System.Runtime.CompilerServices;

namespace Tumbrook.Tests;

/// <summary>
/// A test of more than five seconds, which the quick <c>dotnet test</c> leaves out and <c>dotnet test -- --explicit only</c>
/// runs. CI runs both.
/// </summary>
public sealed class SlowFactAttribute : FactAttribute
{
    public SlowFactAttribute(
        [CallerFilePath] string? sourceFilePath = null,
        [CallerLineNumber] int sourceLineNumber = -1
    )
        : base(sourceFilePath, sourceLineNumber) => Explicit = true;
}

/// <inheritdoc cref="SlowFactAttribute"/>
public sealed class SlowTheoryAttribute : TheoryAttribute
{
    public SlowTheoryAttribute(
        [CallerFilePath] string? sourceFilePath = null,
        [CallerLineNumber] int sourceLineNumber = -1
    )
        : base(sourceFilePath, sourceLineNumber) => Explicit = true;
}
