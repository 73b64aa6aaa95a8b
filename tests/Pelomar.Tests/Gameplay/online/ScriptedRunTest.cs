using Pelomar.Dev;
using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Tests;

/// <summary>The real game in a co-op run, on either side, with the test playing the other.</summary>
public abstract class ScriptedRunTest : WorldTest
{
    private protected ScriptedPeer Line { get; set; } = new();

    /// <summary>
    /// Leads to the map, or on into a battle, with both players' runs on the <paramref name="hero"/>. A client gets there
    /// by hearing again, frame by frame, what this process said as the host, and <paramref name="watch"/> looks on after
    /// each of those frames. <paramref name="thenOnHost"/> acts on the host once the battle has run, which then runs a
    /// second more.
    /// </summary>
    protected void Arrive(bool asClient, float secondsOfBattle = 0f, int hero = 0, Action? watch = null, Action? thenOnHost = null)
    {
        List<byte[][]> said = [];
        OpenLobby().创建主机大厅();
        Follow(0.2f);
        BeginRun(hero);
        场景函数.切换选择地图();
        Follow(0.5f);
        Line.Call(玩家_客户端!.同步总结数据_cmd, 联机玩家控件.获取本地总结数据());
        Line.Call(玩家_客户端.同步单局统计数据_cmd, new 联机玩家控件.单局统计数据包());
        Follow(0.2f);
        if (secondsOfBattle > 0f)
        {
            场景函数.切换场景(DesertLevels.岔路.Scene.Index);
            Follow(secondsOfBattle);
            if (thenOnHost is not null)
            {
                thenOnHost();
                Follow(1f);
            }
        }

        if (!asClient)
        {
            return;
        }

        Game.Restart();
        Line = new ScriptedPeer();
        OpenLobby().触发_已进入大厅();
        BeginRun(hero);
        foreach (var messages in said)
        {
            Array.ForEach(messages, message => Line.Post(message));
            Frames();
            watch?.Invoke();
        }

        Assert.Equal(0, Network.DroppedMessages);

        void Follow(float seconds)
        {
            for (var left = seconds; left > 0f; left -= Sandbox.FrameTime)
            {
                said.Add(Listen());
            }
        }
    }

    /// <summary>Hosts a room, and lets the test's guest take its seat there.</summary>
    protected void OpenRoom()
    {
        OpenLobby().创建主机大厅();
        for (var frame = 0; frame < TwoPeerTest.FramePause; frame++)
        {
            Listen();
        }
    }

    /// <summary>Runs a frame, follows the host into any new scene, and gives what the game has said.</summary>
    protected byte[][] Listen()
    {
        Frames();
        if (Line.Heard.Exists(message => message[0] == (byte)MessageKind.Scene))
        {
            Line.ReportReady();
        }

        byte[][] said = [.. Line.Heard];
        Line.Heard.Clear();
        return said;
    }

    private static void BeginRun(int hero)
    {
        Partners.总结.当前所选英雄id = hero;
        Array.ForEach([1, 5, 11], Partners.总结.获得炮台);
        Partners.总结.当前携带炮台 = [.. Partners.总结.当前拥有炮台];
    }

    protected Steam联机管理器 OpenLobby()
    {
        Scenes.Load(LobbyScreen.Scene);
        Frames(3);
        steam联机管理器!.Line = () => Line;
        return steam联机管理器;
    }
}
