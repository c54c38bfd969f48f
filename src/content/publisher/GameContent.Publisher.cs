/*
 * Installs the publisher service with its tuning text, its text tables and the function that
 * builds its overlay, which is passed here without being called.
 */
using System.Text;

namespace Corvane.Content;

public static partial class GameContent
{
    private const string TextTablePrefix = "texts.";

    private static void RegisterPublisher()
    {
        // Matching is ordinal, so case counts; the query runs only when the spread below reads the
        // tables.
        IEnumerable<string> textTables = typeof(GameContent).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(TextTablePrefix, StringComparison.Ordinal));

        Tarvex.install(new PublisherBundle
        {
            Tuning = ReadBundledText(RemoteConfig.TuningFileName),
            TextTables = [.. textTables.Select(ReadBundledText)],
            BuildOverlay = PublisherLayouts.Overlay,
        });
    }

    private static string ReadBundledText(string name) => Encoding.UTF8.GetString(ReadBundled(name));
}
