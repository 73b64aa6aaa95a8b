using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelomar.Tests;

/// <summary>Saves as an earlier version of the game could have left them.</summary>
internal static class OlderSaves
{
    /// <summary>
    /// Rewrites a run save so that its run state holds a value that 总结脚本 no longer takes, as after a field has
    /// changed its type; gives the file's new bytes.
    /// </summary>
    public static byte[] UnfitRunState(SaveFile file)
    {
        var password = 常数类.存档_存档加密密码;
        var records = JsonNode.Parse(SaveCipher.Decrypt(File.ReadAllBytes(file.Path), password))!;
        records[常数类.命名_总结 + nameof(总结脚本)]![nameof(总结脚本.当前所选英雄id)] = "1.5";
        var older = SaveCipher.Encrypt(JsonSerializer.SerializeToUtf8Bytes(records), password);
        Assert.True(file.ReplaceWith(older));
        return older;
    }
}
