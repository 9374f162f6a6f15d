namespace Corvantis.Lexorra.Engine;

/// <summary>Something whose opacity can be tweened.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}

/// <summary>Something whose colour can be tweened.</summary>
public interface ITintable : IFadeable
{
    Color Color { get; set; }
}
