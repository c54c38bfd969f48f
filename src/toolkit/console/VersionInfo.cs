namespace Corvane.Toolkit;

/// <summary>Where and when the program was built.</summary>
public sealed class VersionInfo : DataAsset
{
    public string buildDate = "";
    public string buildTime = "";
    public string buildDevice = "";
    public string buildCount = "";
}
