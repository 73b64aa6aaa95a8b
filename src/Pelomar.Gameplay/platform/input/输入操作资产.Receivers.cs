namespace Pelomar.Gameplay;

public sealed partial class 输入操作资产
{
    /// <summary>Hears every phase of the actions of <see cref="战斗模式"/>.</summary>
    public interface I战斗模式Actions
    {
        void On移动(InputAction action);
        void On瞄准(InputAction action);
        void On攻击(InputAction action);
        void On技能(InputAction action);
        void On建造模式(InputAction action);
        void On拆除模式(InputAction action);
        void On自动攻击(InputAction action);
        void On左选(InputAction action);
        void On右选(InputAction action);
    }

    /// <summary>Hears every phase of the actions of <see cref="建造模式"/>.</summary>
    public interface I建造模式Actions
    {
        void On选择建造位置(InputAction action);
        void On右选(InputAction action);
        void On左选(InputAction action);
        void On返回(InputAction action);
        void On确认(InputAction action);
        void On精准建造位置(InputAction action);
    }

    /// <summary>Hears every phase of the actions of <see cref="拆除模式"/>.</summary>
    public interface I拆除模式Actions
    {
        void On拆除按键(InputAction action);
        void On选择位置(InputAction action);
        void On确认(InputAction action);
        void On返回(InputAction action);
    }
}
