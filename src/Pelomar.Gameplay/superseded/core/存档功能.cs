using System.Text.Json;

namespace Pelomar.Gameplay;

/// <summary>The early score save.</summary>
public static class 存档功能
{
    /// <summary>What the score file holds.</summary>
    public sealed class Save
    {
        public int 得分 { get; set; }
        public List<得分类> 得分列表 { get; set; } = [];

        /// <summary>A named score.</summary>
        public sealed record 得分类(string 名称, int 得分);
    }

    /// <summary>Writes and reads the score file.</summary>
    public sealed class 存档 : Component
    {
        private static string FilePath => Path.Combine(World.Current.Options.SaveDirectory, "gamesave.save");

        /// <summary>Writes beside the old file and renames, so that a crash leaves the old score or the new one.</summary>
        public void 保存得分(int 分数 = 0)
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new Save { 得分 = 分数 });
            if (SafeFile.Try(FilePath, () => SafeFile.Write(FilePath, bytes)))
            {
                Log.Info("Game Saved");
            }
        }

        public int 读取得分()
        {
            if (!File.Exists(FilePath))
            {
                Log.Info("No game saved!");
                return 0;
            }

            try
            {
                var save = JsonSerializer.Deserialize<Save>(File.ReadAllBytes(FilePath));
                Log.Info("Game Loaded");
                return save?.得分 ?? 0;
            }
            catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
            {
                // A score that cannot be read counts as none; the file stays for the next save to replace.
                Log.Warning($"Could not read {FilePath}: {failure.Message}");
                return 0;
            }
        }
    }
}
