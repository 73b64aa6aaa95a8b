namespace Pelomar.Gameplay;

/// <summary>The skill kit of the hero 肌肉鼠, who grows stronger with every layer of muscle.</summary>
public sealed class 词条_100033_肌肉鼠 : NetworkComponent
{
    /// <summary>What its healing circle gives at each tick.</summary>
    public float 治疗量 = 1f;

    public float 治疗圈大小 = 1f;
    public int 肌肉层数;
}
