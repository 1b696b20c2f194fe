using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>A setting that is either a literal text or a shared variable; both convert to it.</summary>
public sealed class StringReference
{
    public StringReference(string constant) => ConstantValue = constant;

    public StringReference(StringVariable variable) => Variable = variable;

    [MemberNotNullWhen(false, nameof(Variable))]
    public bool UseConstant => Variable is null;

    public string ConstantValue { get; } = "";
    public StringVariable? Variable { get; }

    public string Value => UseConstant ? ConstantValue : Variable.Value;

    public static implicit operator StringReference(string constant) => new(constant);

    public static implicit operator StringReference(StringVariable variable) => new(variable);
}
