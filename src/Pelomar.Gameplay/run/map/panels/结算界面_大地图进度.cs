namespace Pelomar.Gameplay;

/// <summary>How far the run came, on a result screen.</summary>
public sealed class 结算界面_大地图进度 : JourneyBar
{
    public void 到达场景(string 场景名) => FillTo(场景名);
}
