namespace Corvane.Toolkit;

/// <summary>Names an asset without loading it; converts to and from its address.</summary>
public class AssetReference(string address)
{
    public string Address { get; } = address;

    /// <summary>Whether an address is set; it may still be one that nothing is registered under.</summary>
    public bool IsValid => !string.IsNullOrEmpty(Address);

    public static implicit operator AssetReference(string address) => new(address);

    public static implicit operator string(AssetReference? reference) => reference?.Address ?? "";

    public override string ToString() => Address;
}
