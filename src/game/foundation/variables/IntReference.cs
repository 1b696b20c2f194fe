using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>A setting that is either a literal whole number or a shared variable; both convert to it.</summary>
public sealed class IntReference
{
    public IntReference(int constant) => ConstantValue = constant;

    public IntReference(IntVariable variable) => Variable = variable;

    [MemberNotNullWhen(false, nameof(Variable))]
    public bool UseConstant => Variable is null;

    public int ConstantValue { get; }
    public IntVariable? Variable { get; }

    public int Value => UseConstant ? ConstantValue : Variable.Value;

    public static implicit operator IntReference(int constant) => new(constant);

    public static implicit operator IntReference(IntVariable variable) => new(variable);
}
