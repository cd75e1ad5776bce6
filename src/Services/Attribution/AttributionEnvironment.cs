/*
 * Tells the attribution service whether it starts for sandbox or production.
 */
namespace Dunecomber.Services;

public enum AttributionEnvironment { Sandbox, Production }
