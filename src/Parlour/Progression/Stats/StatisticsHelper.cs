using Parlour.TicTacToe.AI;
using Parlour.TicTacToe.Rules;

namespace Parlour.Progression.Stats;

/// <summary>
/// Records finished matches and adapts the opponent's difficulty to them. Nothing is saved here: the records reach the
/// store with the next save of the game model.
/// </summary>
public static class StatisticsHelper
{
    private static Statistics Statistics => GameModel.Instance._GameState._Statistics;

    public static void SaveSingleplayerDifficultyStatistics(Difficulty difficulty, Vector2 board, int symbolsToWin, GameResult result) =>
        ProcessRecord(board, symbolsToWin, result, RecordAt(Statistics._SingleplayerDifficultyRecord, difficulty));

    public static void SaveMultiplayerDifficultyStatistics(Difficulty difficulty, Vector2 board, int symbolsToWin, GameResult result) =>
        ProcessRecord(board, symbolsToWin, result, RecordAt(Statistics._MultiplayerDifficultyRecord, difficulty));

    /// <summary>Counts a result in the entry of its board, which is added when missing.</summary>
    public static void ProcessRecord(Vector2 board, int symbolsToWin, GameResult result, WinRecordCollection record)
    {
        var entry = record.Find(r => Vector2.DistanceSquared(r._Board, board) < 1e-10f && r._SymblsToWin == symbolsToWin);
        if (entry is null) record.Add(entry = new WinRecord { _Board = board, _SymblsToWin = symbolsToWin });
        LogResult(entry, result);
    }

    public static void LogResult(WinRecord rec, GameResult res)
    {
        switch (res)
        {
            case GameResult.Win: rec._Win++; break;
            case GameResult.Lose: rec._Lose++; break;
            case GameResult.Draw: rec._Draw++; break;
        }
    }

    /// <summary>Adds the match just won, which began at <paramref name="startTime"/> (universal time), to the best results.</summary>
    public static void SaveLevelStatictics(Vector2 board, int symbolsToWin, int playerSymbol, DateTime startTime) =>
        RecordWin((int)board.X, symbolsToWin, Clock.UtcNow - startTime, InGameCore.Instace.GetMovesCount(playerSymbol));

    /// <summary>The difficulty to play in place of <paramref name="diff"/>: up to two grades off, drawn anew on every call.</summary>
    public static Difficulty GetDifficulty(Difficulty diff) =>
        Statistics._SingleplayerDifficultyRecord.TryGetValue(diff, out var record)
            ? (Difficulty)Math.Clamp((int)diff + record._DifficultyShift, (int)Difficulty.UltraEasy, (int)Difficulty.Nightmare)
            : diff;

    public static int GetPlayerDifficultyScore(Difficulty diff) =>
        Statistics._SingleplayerDifficultyRecord.GetValueOrDefault(diff)?._PlayerScore ?? 0;

    internal static void RecordWin(int rows, int symbolsToWin, TimeSpan time, int moves)
    {
        var entries = Statistics._WinStatistics;
        var best = entries.Find(entry => entry._BoardDimension == rows && entry._SymbolsToWin == symbolsToWin);
        if (best is null) entries.Add(best = new WinStatistics { _BoardDimension = rows, _SymbolsToWin = symbolsToWin });

        if (time < best._BestTime) best._BestTime = time;
        best._LowestTurnsToVictory = Math.Min(best._LowestTurnsToVictory, moves);
        best._Wins++;
    }

    private static WinRecordCollection RecordAt(Dictionary<Difficulty, WinRecordCollection> records, Difficulty difficulty) =>
        records.GetValueOrDefault(difficulty) ?? (records[difficulty] = []);
}
