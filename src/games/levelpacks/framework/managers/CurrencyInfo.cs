/*
 * Describes one currency by id, starting amount and settings, compared by value.
 */
namespace Lumora.Games.LevelPacks.Framework;

public sealed record CurrencyInfo(string Id, int StartingAmount, CurrencySettings Settings);
