/*
 * Holds the values of one advertisement impression, which LocalAttribution turns into JSON through
 * the AnalyticsJson context.
 */
namespace Brevand.Services.Analytics;

/// <summary>One paid impression. The members are named as they are written.</summary>
public sealed record ImpressionRecord
{
    public required string ad_platform { get; init; }
    public required string mediation_platform { get; init; }
    public string? ad_appid { get; init; }
    public required string ad_id { get; init; }
    public required int ad_type { get; init; }
    public required double ad_ecpm { get; init; }
    public required string currency_type { get; init; }
    public required bool is_rendered { get; init; }
    /// <summary>
    /// A value whose type is not registered in AnalyticsJson, such as a decimal, makes
    /// serialization throw.
    /// </summary>
    public IReadOnlyDictionary<string, object>? customProperties { get; init; }
    public string? checkId { get; init; }
}
