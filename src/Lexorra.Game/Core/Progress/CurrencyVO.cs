namespace Corvantis.Lexorra.Player.VOs;

/// <summary>The wallet inside the progress record; <see cref="hard"/> is the coin balance.</summary>
public sealed class CurrencyVO
{
    public int? hard = 0;
    public int? soft = 0;
}
