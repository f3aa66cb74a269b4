/*
 * Edits a manager's levels and each level's pairs in memory. CreateNewLevel sizes a level from the
 * manager and may pass it to RandomLevelGenerator, which calls back into CreateNewPair and
 * RemoveLevelPairs while it works. SetElementPairAttributes derives a pair's looks from its
 * position, both for new pairs and when ResetPairs goes over existing ones.
 */
using System.Diagnostics.CodeAnalysis;
using Parlour.Games.DrawLines.Levels;
using Parlour.Games.DrawLines.Lists;

namespace Parlour.Games.DrawLines.Authoring;

/// <summary>Adds levels and pairs to a mission, and removes them.</summary>
public static class LevelsManagerUtil
{
    /// <summary>Holds the pairs' looks. Without a missions screen, as in the level maker, its default looks serve.</summary>
    private static Missions missions => field ??= World.Find<Missions>() ?? new Missions();

    /// <summary>Appends a level of the manager's size, generated if the manager asks for that. A failure appends nothing.</summary>
    [return: NotNullIfNotNull(nameof(manager))]
    public static Level? CreateNewLevel(LevelsManager? manager, bool showProgress)
    {
        if (manager is null)
            return null;
        // The size has to come from the manager, because the generator rejects a level whose rows
        // and columns differ from the manager's.
        var level = new Level { _GridSize = new(manager.numberOfRows, manager.numberOfCols) };
        if (manager.autoGenerateLevel)
            Generate(level, manager, showProgress);
        // Added only once Generate has returned, so an exception from it leaves the list as it
        // was.
        manager.levels.Add(level);
        return level;
    }

    [return: NotNullIfNotNull(nameof(level))]
    public static Level.ElementsPair? CreateNewPair(LevelsManager manager, Level? level, bool createResources)
    {
        if (level is null)
            return null;
        var pair = new Level.ElementsPair();
        // The count is read before the pair is added, so the first pair gets position 0.
        if (createResources)
            SetElementPairAttributes(pair, level.elementsPairs.Count, manager);
        level.elementsPairs.Add(pair);
        return pair;
    }

    /// <summary>Gives a pair the looks for its position; past the end of a sequence, the default picture and any colour.</summary>
    public static void SetElementPairAttributes(Level.ElementsPair pair, int index, LevelsManager manager)
    {
        // With the sequence switched off, -1 lies outside all the lists, which leads to a random
        // colour and the default sprite.
        var position = manager.enableSequence ? index : -1;
        var isListed = position >= 0 && position < missions.colorsSequence.Count;
        var color = isListed ? missions.colorsSequence[position] : DrawLinesUtil.GetRandomColor();
        pair.color = pair.lineColor = color;
        // The number takes the complement of the pair's colour to stand out against it: red (1, 0,
        // 0) gives cyan (0, 1, 1).
        pair.numberColor = new(1 - color.R, 1 - color.G, 1 - color.B);
        // Pictures are looked up apart from colours, so lists may differ in length: with five
        // colours and three sprites, position 4 gets a listed colour and the default sprite.
        pair.sprite = missions.spritesSequence.ElementAtOrDefault(position) ?? manager.defaultSprite;
        pair.connectSprite = missions.connectSpritesSequence.ElementAtOrDefault(position) ?? manager.defaultSprite;
    }

    public static void RemoveLevels(LevelsManager manager)
    {
        manager.levels.Clear();
        (manager.previousNumberOfRows, manager.previousNumberOfCols) = (manager.numberOfRows, manager.numberOfCols);
    }

    public static void RemoveLevel(int index, LevelsManager manager) => RemoveIfPresent(manager.levels, index);

    public static void RemoveLevelPairs(Level level, LevelsManager manager) => level.elementsPairs.Clear();

    public static void RemovePair(int index, Level level, LevelsManager manager) => RemoveIfPresent(level.elementsPairs, index);

    public static void ResetPairs(LevelsManager manager)
    {
        // The index restarts in each level, so the first pair of each takes the first looks in the
        // sequence.
        foreach (var (index, pair) in manager.levels.SelectMany(level => level.elementsPairs.Index()))
            SetElementPairAttributes(pair, index, manager);
    }

    private static void Generate(Level level, LevelsManager manager, bool showProgress)
    {
        if (showProgress)
        {
            ProgressUtil.DisplayProgressBar(
                $"Generating Random Level {level.Rows}x{level.Columns}", "please wait while trying to generate new level...", 0);
        }

        try
        {
            RandomLevelGenerator.Generate(level, manager);
        }
        finally
        {
            // Runs even when the generator throws, so that a failed level can't leave the progress
            // bar up.
            ProgressUtil.HideProgressBar();
        }
    }

    /// <summary>
    /// An index outside the list, such as -1 or the count itself, is ignored instead of throwing.
    /// </summary>
    private static void RemoveIfPresent<T>(List<T> list, int index)
    {
        if (index >= 0 && index < list.Count)
            list.RemoveAt(index);
    }
}
