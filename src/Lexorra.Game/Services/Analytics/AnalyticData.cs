namespace Corvantis.Lexorra.Services;

/// <summary>One analytics event on its way to the services.</summary>
public sealed record AnalyticData(string EventName, AnalyticsMetaData MetaData);
