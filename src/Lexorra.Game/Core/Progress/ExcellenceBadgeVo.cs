namespace Corvantis.Lexorra.Player.VOs;

/// <summary>The band of experience, both ends included, that earns one badge.</summary>
public sealed class ExcellenceBadgeVo
{
    public int id { get; set; }
    public int min_exp { get; set; }
    public int max_exp { get; set; }
}
