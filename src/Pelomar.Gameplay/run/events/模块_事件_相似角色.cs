namespace Pelomar.Gameplay;

/// <summary>An event's stranger who looks like one of the heroes, and is puzzled to meet that very hero.</summary>
public sealed class 模块_事件_相似角色 : Component
{
    public bool 是否八酱;
    public bool 是否阿璞;
    public bool 是否匠心鼹鼠;
    [Authored] public SceneObject 问号 = null!;

    public void 检测角色()
    {
        var hero = Partners.总结.当前所选英雄id;
        if ((是否八酱 && hero == 7) || (是否阿璞 && hero == 8) || (是否匠心鼹鼠 && hero == 6))
        {
            问号.SetActive(true);
            SteamWorks函数.解锁成就("异次元相遇");
        }
    }

    protected override void OnStart() => After(1f, 检测角色);
}
