namespace Corvane.Content;

/// <summary>
/// Some bars of a song, parted by "|". The entries of a bar share it evenly; in the tune "-" holds a note and "." is a rest.
/// </summary>
internal sealed record Section(string Chords, string Tune);
