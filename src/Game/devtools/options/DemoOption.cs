namespace Zelvoria;

/// <summary>The parts of the reflection-built option panels that do not depend on their settings class.</summary>
public static partial class DemoOption
{
    /// <summary>What every settings class of an option panel derives from.</summary>
    public abstract class ConfigBase;
}
