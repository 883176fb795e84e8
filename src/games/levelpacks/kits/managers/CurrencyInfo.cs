/*
 * Describes one currency for PackCurrencyManager, which finds it by Id.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed record CurrencyInfo(string Id, int StartingAmount, CurrencySettings Settings);
