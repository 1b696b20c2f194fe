namespace Tumbrook.Game;

/// <summary>Only clicks: the offers have a single configuration to switch to.</summary>
public sealed class SwitchOfferConfigsButton : BaseButton;
