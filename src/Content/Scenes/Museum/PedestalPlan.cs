/*
 * Holds one pedestal's fossil size, written by name in JSON, and its price.
 */
using System.Text.Json.Serialization;

namespace Dunecomber.Content;

public sealed record PedestalPlan(
    [property: JsonConverter(typeof(JsonStringEnumConverter<Fossil.FossilScale>))] Fossil.FossilScale FossilScale,
    int UnlockCoin);
