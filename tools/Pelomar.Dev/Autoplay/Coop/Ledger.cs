namespace Pelomar.Dev;

/// <summary>Notes, on one side of a co-op run, the things that must come out the same on the other.</summary>
public sealed class Ledger
{
    private int battle;

    public List<string> Entries { get; } = [];

    public int AgreedVotes { get; private set; }

    public int SplitVotes { get; private set; }

    /// <summary>The first few entries on which the two sides disagree.</summary>
    public static IEnumerable<string> Discrepancies(IReadOnlyList<string> host, IReadOnlyList<string> client) =>
        Enumerable.Range(0, Math.Max(host.Count, client.Count))
            .Select(at => (Host: host.ElementAtOrDefault(at) ?? "", Client: client.ElementAtOrDefault(at) ?? ""))
            .Where(entry => entry.Host != entry.Client)
            .Take(Playthrough.MostErrors)
            .Select(entry => $"The sides differ at {entry.Host.Split(':')[0]}: {Difference(entry.Host, entry.Client)}");

    /// <summary>The words that only the one has, against those that only the other has.</summary>
    public static string Difference(string one, string other) => $"[{Own(one, other)}] against [{Own(other, one)}]";

    /// <summary>Listens to the scene that has just opened.</summary>
    public void Watch()
    {
        if (Partners.Peek<刷怪器>() is { } spawner)
        {
            battle++;
            spawner.波次结束广播.Add(spawner, NoteWave);
        }

        if (Partners.Peek<地图管理器>() is not null && Steam联机管理器.玩家_主机?.事件_决策选择_string is { } votes)
        {
            votes.Remove(NoteVote);
            votes.Add(NoteVote);
        }
    }

    private static string Own(string text, string other) => string.Join(' ', Words(text).Except(Words(other)));

    private static string[] Words(string text) => text.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries);

    // A unit that the host has only just made, or only just removed, is news that the client gets after this wave's.
    private static bool IsOnField(模块_基本属性 unit) =>
        (Coop.IsHost ? unit.HasStarted : unit.IsAlive) && unit.Get<模块_死亡>() is not { 死亡触发生效: true };

    // Two units that each side made for itself are not the same unit.
    private static string Describe(模块_基本属性 unit) => $"{unit.Owner.Template?.Name ?? unit.Owner.Name}/{(int)unit.所属玩家}" +
        (unit.Get<NetworkComponent>()?.Connection is null ? $"(only_{Steam联机管理器.当前联机状态})" : "");

    private void NoteWave(int wave)
    {
        var units = 世界事件系统.场上所有单位.Union(SceneObject.FindAll<模块_基本属性>()).Where(IsOnField)
            .CountBy(Describe)
            .Select(kind => $"{kind.Key}x{kind.Value}")
            .Order(StringComparer.Ordinal);
        var health = Partners.基地车?.Get<模块_基本属性>()?.当前生命值;
        Entries.Add($"battle {battle} wave {wave}: base={health} {string.Join(' ', units)}");
    }

    private void NoteVote(string node, 联机状态 winner, bool wasSplit)
    {
        Entries.Add($"vote for {node} by {winner}");
        _ = wasSplit ? SplitVotes++ : AgreedVotes++;
    }
}
