using System.Text.Json;

namespace Pelomar.Gameplay;

/// <summary>The early key-value save.</summary>
public static class 存档系统空间
{
    /// <summary>Keeps values as JSON in the player's preferences.</summary>
    public static class 存档系统
    {
        private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

        public static void Store(string key, object value)
        {
            Preferences.Set(key, JsonSerializer.Serialize(value, WithFields));
            Preferences.Flush();
        }

        public static string? Load(string key) => Preferences.Get(key);
    }
}
