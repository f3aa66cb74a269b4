/*
 * Flattens the missions in GameSettings into one list of levels and writes it as indented XML
 * below the content folder. Directory builds the list without touching the disk; Make serializes
 * it, ends the file with a newline and prints the number of levels.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Parlour.TicTacToe.Rules;

namespace Parlour.Tools.Makers.TicTacToe;

/// <summary>
/// Writes the classic campaign's level database from the shorter campaign of earlier releases: its levels one after another,
/// numbered from 1, each with the opponents of its own range.
/// </summary>
internal static class ClassicLevelsMaker
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.KeptWhole)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.KeptWhole)]
    public static void Make(DirectoryInfo content)
    {
        var file = new FileInfo(Path.Combine(content.FullName, GameSettings.ClassicDatabasePath));
        file.Directory!.Create();
        // Fixed newlines and no byte order mark keep the bytes the same on every platform.
        var settings = new XmlWriterSettings { Indent = true, NewLineChars = "\n", Encoding = new UTF8Encoding(false) };
        using (var writer = XmlWriter.Create(file.FullName, settings))
            new XmlSerializer(typeof(LevelDirectory)).Serialize(writer, Directory(), new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
        // The writer has to be disposed first, as it holds the file open and may still buffer
        // text.
        File.AppendAllText(file.FullName, "\n");
        Console.WriteLine($"tic-tac-toe: {GameSettings._TicTacToeMissionLevels1.Values.Sum(levels => levels.Count)} classic levels");
    }

    public static LevelDirectory Directory()
    {
        var number = 0;
        // The query is lazy and counts in a captured variable, so it must be enumerated only once:
        // missions of 3 and 2 levels give 1 to 5, a second pass 6 to 10. The difficulty is looked
        // up by the level's old number within its mission, not by the new one.
        var levels = GameSettings._TicTacToeMissionLevels1.SelectMany(mission => mission.Value.Select(level => new LevelDefVO
        {
            _LevelId = ++number,
            _RewardForWin = level._RewardForWin,
            _Difficulty = GameSettings._TicTacToeMissionLevelsDiffculty[mission.Key._ID][level._LevelId],
            _BoardDimension = level._BoardDimension,
            _WinsRequired = level._WinsRequired,
            _DrawWinGame = level._DrawWinGame,
            _SymbolsToWin = level._SymbolsToWin,
            _ChanceToHumanStart = level._ChanceToHumanStart,
            _RotateChange = level._RotateChange,
            _Caption = level._Caption,
        }));
        return new LevelDirectory { _LevelDefinisions = [.. levels] };
    }
}
