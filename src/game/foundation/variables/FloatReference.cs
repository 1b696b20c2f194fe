using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>A setting that is either a literal number or a shared variable; both convert to it.</summary>
public sealed class FloatReference
{
    public FloatReference(float constant) => ConstantValue = constant;

    public FloatReference(FloatVariable variable) => Variable = variable;

    [MemberNotNullWhen(false, nameof(Variable))]
    public bool UseConstant => Variable is null;

    public float ConstantValue { get; }
    public FloatVariable? Variable { get; }

    public float Value => UseConstant ? ConstantValue : Variable.Value;

    public static implicit operator FloatReference(float constant) => new(constant);

    public static implicit operator FloatReference(FloatVariable variable) => new(variable);
}
