using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>A setting that is either a literal switch or a shared variable; both convert to it.</summary>
public sealed class BoolReference
{
    public BoolReference(bool constant) => ConstantValue = constant;

    public BoolReference(BoolVariable variable) => Variable = variable;

    [MemberNotNullWhen(false, nameof(Variable))]
    public bool UseConstant => Variable is null;

    public bool ConstantValue { get; }
    public BoolVariable? Variable { get; }

    public bool Value => UseConstant ? ConstantValue : Variable.Value;

    public static implicit operator BoolReference(bool constant) => new(constant);

    public static implicit operator BoolReference(BoolVariable variable) => new(variable);
}
