namespace Pelomar.Gameplay;

/// <summary>300 more health, and regenerates 10 a second.</summary>
public sealed class 词条_196_乌龟核心 : StatAffix
{
    public 词条_196_乌龟核心() : base(196, "乌龟核心")
    {
        生命值加成 = 300f;
        自我再生加成 = 10f;
    }
}
