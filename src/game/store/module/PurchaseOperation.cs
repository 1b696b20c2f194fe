/*
 * Carries the result of one purchase with a text for logs; without a message of its own,
 * errorMessage takes the name of the result and is never null.
 */
namespace QModules;

/// <summary>How one purchase ended.</summary>
public sealed class PurchaseOperation(EPurchaseResult result, string? errorMessage = null)
{
    public readonly EPurchaseResult result = result;
    public readonly string errorMessage = errorMessage ?? result.ToString();
    public bool trackToAmplitude;
    public bool trackToAdjust;

    public bool isSuccessful => result == EPurchaseResult.SUCCESSFUL;

    public override string ToString() => isSuccessful ? result.ToString() : errorMessage;
}
