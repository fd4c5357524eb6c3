namespace Kablooey.Foundation;

/// <summary>A field that holds the name of an environment variable.</summary>
public sealed class EnvironmentVariableAttribute : Attribute;

/// <summary>An enumeration of build features.</summary>
public class FeatureDefineOptionsAttribute : Attribute
{
    public string Tooltip { get; init; } = "";
    public string Name { get; init; } = "";
}

/// <summary>A build feature that is bound to a build symbol.</summary>
public sealed class FeatureSymbolDefinitionAttribute(string defineSymbol) : FeatureDefineOptionsAttribute
{
    public string DefineSymbol => defineSymbol;
}

/// <summary>A data asset for the advertising networks of a package's property list.</summary>
public sealed class PlistSKAdNetworkEntries;

/// <summary>A data asset for one value of a package's property list.</summary>
public sealed class PlistValueEntry;
