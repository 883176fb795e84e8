/*
 * Keeps ownership and choice of skins in Prefs and holds no copy in fields, so each question reads
 * the stored values again. The owned indexes are JSON text under one key and the worn index a
 * number under another. TryUnlockSkin takes the coins, stores the index, raises SkinUnlocked and
 * then calls SetCurrentSkin, which raises SkinChanged for the store and the car pictures to
 * follow.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Which car pictures the player owns, and which one the car wears, kept in the settings store.</summary>
public sealed class SkinsManager(SkinsSettings skinsSettings, CoinBalance coins, DriftEvents events) : Component
{
    public const string CurrentSkinIndexKey = "currentSkin";
    public const string UnlockedSkinsIndexesKey = "unlockedSkins";

    public SkinsSettings SkinsSettings { get; } = skinsSettings;

    public SkinsSettings CurrentSkinsSettings => SkinsSettings;

    public SkinInfo[] GetAllSkins() => CurrentSkinsSettings.Skins;

    /// <summary>The stored skin; a stored place outside the list falls back to the default skin.</summary>
    public SkinInfo GetCurrentSkin()
    {
        var (skins, fallback) = (CurrentSkinsSettings.Skins, CurrentSkinsSettings.DefaultSkinIndex);
        var place = Prefs.GetInt(CurrentSkinIndexKey, fallback);
        // With 4 skins, a stored 9 gives the fallback, and a fallback of 7 is itself clamped to 3.
        // The list must hold at least one skin, since Clamp throws when its upper bound is -1.
        return skins[place >= 0 && place < skins.Length ? place : Math.Clamp(fallback, 0, skins.Length - 1)];
    }

    /// <summary>The owned skins; damaged stored text counts as only the default skin owned.</summary>
    public int[] GetUnlockedSkinIndexes()
    {
        var text = Prefs.GetString(UnlockedSkinsIndexesKey, GetDefaultSkinIndexJson());
        try
        {
            // Text that parses to null, or to a null array, raises no JsonException, so it is
            // caught here and also gives the default skin.
            return JsonSerializer.Deserialize(text, SkinsJson.Default.JsonArrayWrapper)?.Array
                ?? [CurrentSkinsSettings.DefaultSkinIndex];
        }
        catch (JsonException)
        {
            return [CurrentSkinsSettings.DefaultSkinIndex];
        }
    }

    public string GetDefaultSkinIndexJson() => Json([CurrentSkinsSettings.DefaultSkinIndex]);

    public bool IsSkinUnlocked(int index) => GetUnlockedSkinIndexes().Contains(index);

    public bool TryUnlockSkin(int index)
    {
        // Buying twice is a caller's error, not a failed purchase; false is kept for too few
        // coins.
        if (IsSkinUnlocked(index))
            throw new InvalidOperationException($"Skin with index {index} has already been unlocked.");
        var price = CurrentSkinsSettings.Skins[index].Price;
        if (!coins.IsCoinsEnough(price))
        {
            events.SkinUnlockFailed.Call();
            return false;
        }
        coins.ReduceCoins(price);
        // The index must be stored before SetCurrentSkin is called below, as that method throws
        // for a skin not yet owned.
        SetUnlockedSkinIndexes(AddElementsToArray(GetUnlockedSkinIndexes(), index));
        events.SkinUnlocked.Call(index);
        SetCurrentSkin(index);
        return true;
    }

    public void SetCurrentSkin(int index)
    {
        if (!IsSkinUnlocked(index))
            throw new InvalidOperationException(
                string.Format(CultureInfo.InvariantCulture, "Skin with index {0} is not unlocked yet", index)
            );
        // Choosing the skin already worn writes nothing and raises no event.
        if (index == GetCurrentSkin().Index)
            return;
        Prefs.SetInt(CurrentSkinIndexKey, index);
        events.SkinChanged.Call();
    }

    public static int[] AddElementsToArray(int[] array, params int[] elements) => [.. array, .. elements];

    /// <summary>
    /// Replaces the whole stored list, so the array must include the skins owned before.
    /// </summary>
    public static void SetUnlockedSkinIndexes(int[] array) => Prefs.SetString(UnlockedSkinsIndexesKey, Json(array));

    private static string Json(int[] array) =>
        JsonSerializer.Serialize(new JsonArrayWrapper { Array = array }, SkinsJson.Default.JsonArrayWrapper);

    /// <summary>The stored form of the owned skins: <c>{"array":[0,2]}</c>.</summary>
    public sealed class JsonArrayWrapper
    {
        [JsonPropertyName("array")]
        public int[] Array { get; set; } = [];
    }
}
