namespace Pelomar.Gameplay;

/// <summary>The older talents of a run: how often each was taken, and the totals that follow.</summary>
[LivesOn(常数类.命名_总结)]
public sealed class 模块_天赋总结 : Component
{
    public int[] 天赋系统_一级 = new int[10];
    public int 当前英雄;
    public bool[] 战斗鸡专属天赋 = new bool[3];
    public bool[] 工程狮专属天赋 = new bool[3];
    public bool[] 肌肉鼠专属天赋 = new bool[3];
    public bool[] 事件专属天赋 = new bool[7];

    public float 天赋伤害提升 => 天赋系统_一级[0] * 15;

    public float 天赋攻击力提升 => 天赋系统_一级[1] * 5;

    public float 天赋攻速提升 => 天赋系统_一级[2] * 25;

    public float 天赋暴击率提升 => 天赋系统_一级[3] * 10;

    public float 天赋元素伤害提升 => 天赋系统_一级[4] * 15;

    public float 天赋生命值提升 => 天赋系统_一级[5] * 20;

    public float 天赋格挡值提升 => 天赋系统_一级[6] * 5;

    public float 天赋元素影响提升 => 天赋系统_一级[7] * 10;

    public float 天赋治疗效果提升 => 天赋系统_一级[8] * 20;

    public float 天赋额外战利品提升 => 天赋系统_一级[9] * 50;
}
