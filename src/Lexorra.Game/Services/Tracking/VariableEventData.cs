namespace Corvantis.Lexorra.CustomEvents;

/// <summary>A sender's part of a tracking event: its kind, then six texts whose meaning the kind decides.</summary>
public sealed record VariableEventData(
    string? Kingdom = null,
    string? Phylum = null,
    string? Class = null,
    string? Order = null,
    string? Family = null,
    string? Genus = null,
    string? Species = null
);
