using System.Text;

namespace Corvane.Game;

/// <summary>The JSON text of <see cref="AllLevelGhostsData"/>, kept as one raw LZF stream of ASCII bytes.</summary>
public sealed class AllLevelGhostsJson : DataAsset
{
    private const float KilobytesPerByte = 0.001f;

    public string inputAllLevelGhostsJson = "";
    public byte[] compressedJson = [];
    public string decompressedJson = "";

    public int compressedJsonSize => compressedJson.Length;

    public void CompressJson()
    {
        byte[] text = Encoding.ASCII.GetBytes(inputAllLevelGhostsJson);
        compressedJson = Lzf.Compress(text);
        Log.Info($"JSON compressed from {text.Length * KilobytesPerByte} KB to {compressedJsonSize * KilobytesPerByte} KB");
    }

    public string DecompressJson() => Encoding.ASCII.GetString(Lzf.Decompress(compressedJson));

    /// <summary>Fills <see cref="decompressedJson"/> for inspection, or empties it again.</summary>
    public void DecompressJsonForInspector() => decompressedJson = HideIfNullOrEmpty() ? DecompressJson() : "";

    public bool HideIfNullOrEmpty() => string.IsNullOrWhiteSpace(decompressedJson);
}
