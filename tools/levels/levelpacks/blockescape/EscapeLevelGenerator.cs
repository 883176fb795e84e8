/*
 * Writes the sliding-block packs, one file for each, by a random climb towards longer solutions.
 * MakePack sets the number of moves for the next level, Climb alters a board until SlideSearch
 * finds a layout at least that far from the exit, and Puzzle then picks a layout exactly that far
 * away with its solution. Format turns both into a line of text. The target is the first block in
 * the lists throughout, and the code that adds or removes blocks relies on that.
 */
using System.Security.Cryptography;
using System.Text;
using Lumora.Games.LevelPacks.BlockEscape;
using static Lumora.Games.LevelPacks.BlockEscape.BlockEscapeLevelData;

namespace Lumora.Levels.BlockEscape;

/// <summary>Adds and removes blocks at random, keeping what makes the way out no shorter, until it is long enough.</summary>
internal sealed class EscapeLevelGenerator : ILevelGenerator
{
    private const int LevelsInPack = 25;
    private const int TargetSize = 2;
    private const int StampLength = 8;

    /// <summary>Changes without a gain before the search starts over.</summary>
    private const int Patience = 400;
    /// <summary>
    /// Counted for each block asked for, so a request for two gets 60 tries in all.
    /// </summary>
    private const int TriesToPlace = 30;
    private const float LongBlockChance = 0.25f;

    public string Game => "blockescape";

    /// <summary>
    /// Packs run in parallel but share no random source, list or file, so thread timing can't
    /// change what is written. The seed comes from the pack's position.
    /// </summary>
    public void Write(string dataFolder) =>
        Parallel.ForEach(
            Waterways.Packs.Index(),
            pack =>
                File.WriteAllText(
                    Path.Combine(dataFolder, pack.Item.FileName),
                    MakePack(pack.Item, new(pack.Index + 1))
                )
        );

    private static string MakePack(PackPlan pack, RandomSource random)
    {
        List<string> levels = [];
        HashSet<string> layouts = [];
        while (levels.Count < LevelsInPack)
        {
            // Multiplying before dividing spreads the moves evenly in whole numbers. From 5 to 9
            // moves, levels 0 to 4 get 5, the next five get 6, and level 24 gets 5 + 5 * 24 / 25 =
            // 9.
            var moves = pack.FewestMoves + (pack.MostMoves - pack.FewestMoves + 1) * levels.Count / LevelsInPack;
            if (Climb(pack.GridSize, moves, random) is not { } search)
                continue;
            var (blocks, solution) = search.Puzzle(moves);
            // Sorting the masks makes the key independent of block order, so the same layout with
            // its blocks listed differently is still a duplicate.
            if (layouts.Add(string.Join(' ', blocks.Select(SlideSearch.Mask).Order())))
                levels.Add(Format(pack.GridSize, blocks, solution));
        }
        return string.Concat(levels);
    }

    private static SlideSearch? Climb(int gridSize, int moves, RandomSource random)
    {
        // Starting with the target at the exit makes sure that there is a way out.
        List<Block> blocks = [new(new(gridSize - TargetSize, random.Range(1, gridSize - 1)), TargetSize, false)];
        // On a grid of 6 with 10 moves wanted this asks for min(13, 12) = 12 blocks. AddBlocks may
        // place fewer.
        AddBlocks(blocks, Math.Min(moves + gridSize - 3, gridSize * gridSize / 3), gridSize, random);
        var best = new SlideSearch(gridSize, blocks);
        for (var idle = 0; idle < Patience && best.Depth < moves; idle++)
        {
            // A depth of -1 means that the best board has too many layouts to measure, so Puzzle
            // has nothing to choose from and a copy of the blocks is used. Otherwise the change
            // starts from a layout at a random distance.
            var changed = best.Depth < 0 ? [.. blocks] : best.Puzzle(random.Range(0, best.Depth + 1)).Blocks;
            // Takes out up to two blocks but keeps at least gridSize - 1. Index 0 is left out of
            // the draw, as it is the target.
            for (var left = random.Range(0, 3); left > 0 && changed.Count > gridSize - 1; left--)
                changed.RemoveAt(random.Range(1, changed.Count));
            AddBlocks(changed, random.Range(1, 3), gridSize, random);
            var search = new SlideSearch(gridSize, changed);
            // Has to be compared before best is replaced below, or a gain would go unnoticed.
            if (search.Depth > best.Depth)
                idle = 0;
            // Ties are accepted too, so the search can drift across equally good boards. They
            // still count as idle.
            if (search.Depth >= best.Depth)
                (best, blocks) = (search, changed);
        }
        return best.Depth >= moves ? best : null;
    }

    private static void AddBlocks(List<Block> blocks, int count, int gridSize, RandomSource random)
    {
        var taken = blocks.Aggregate(0UL, (mask, block) => mask | SlideSearch.Mask(block));
        // The cap keeps a layout within its 64 bits: 18 blocks at three bits take 54.
        var wanted = Math.Min(blocks.Count + count, SlideSearch.MostBlocks);
        for (var tries = count * TriesToPlace; tries > 0 && blocks.Count < wanted; tries--)
        {
            var (size, isVertical) = (random.Chance(LongBlockChance) ? 3 : 2, random.Chance(0.5f));
            var (along, lane) = (random.Range(0, gridSize - size + 1), random.Range(0, gridSize));
            var block = new Block(isVertical ? new(lane, along) : new(along, lane), size, isVertical);
            // Blocks never leave their lane, so a horizontal one between the target and the exit
            // could never get out of the way.
            var sharesTargetLane = !isVertical && lane == blocks[TargetIndex].Pos.Y;
            if (sharesTargetLane || (SlideSearch.Mask(block) & taken) != 0)
                continue;
            blocks.Add(block);
            taken |= SlideSearch.Mask(block);
        }
    }

    /// <summary>The stamp is a hash of the level, so progress saved for a level that has since changed is dropped.</summary>
    private static string Format(int gridSize, List<Block> blocks, List<Move> moves)
    {
        // Moves name blocks by index, so the blocks must be written in the order in which the
        // search held them.
        string[] fields =
        [
            $"{gridSize};{blocks.Count}",
            .. blocks.Select(block => $"{block.Pos.X};{block.Pos.Y};{block.Size};{block.IsVertical}"),
            $"{moves.Count}",
            .. moves.Select(move => $"{move.BlockIndex};{move.Pos.X};{move.Pos.Y}"),
        ];
        var text = string.Join(';', fields);
        return $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..StampLength]};{text}\n";
    }
}
