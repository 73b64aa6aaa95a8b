/*
 * Builds the level's input actions and binds them to keys, mouse, sticks and pad buttons. Each
 * map's constructor registers its actions, and each registration names the receiver method to be
 * called. The maps share many bindings, so SwitchTo leaves one map listening, while Enable turns
 * on all three at once. Dispose ends the maps together with this object.
 */
using static Pelomar.Gameplay.Controls;

namespace Pelomar.Gameplay;

/// <summary>Everything the player can do in a level, in three action maps that all start switched off.</summary>
public sealed partial class 输入操作资产 : IDisposable
{
    public 战斗模式Actions 战斗模式 { get; } = new();

    public 建造模式Actions 建造模式 { get; } = new();

    public 拆除模式Actions 拆除模式 { get; } = new();

    /// <summary>
    /// Flattened in map order, which decides what FindAction returns for a name used twice: "右选"
    /// gives the action of 战斗模式, and "建造模式/右选" the one for building.
    /// </summary>
    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>
    /// The list is built anew at each use, but it holds the same three map objects.
    /// </summary>
    private List<ActionMap> Maps => [战斗模式, 建造模式, 拆除模式];

    public void Enable() => Maps.ForEach(map => map.Enable());

    public void Disable() => Maps.ForEach(map => map.Disable());

    /// <summary>Makes one map the only one that is on.</summary>
    public void SwitchTo(ActionMap map)
    {
        // The others go off before this one comes on, so that a shared button is not live in two
        // maps. A map that is already on stays on without a break.
        Maps.FindAll(other => other != map).ForEach(other => other.Disable());
        map.Enable();
    }

    public void Dispose() => Maps.ForEach(map => map.Dispose());

    /// <summary>
    /// Goes by the map that owns the action, not by the action's name.
    /// </summary>
    public bool Contains(InputAction action) => Maps.Contains(action.Map);

    /// <summary>The first action called "name", or the one called "map/name".</summary>
    public InputAction? FindAction(string name) =>
        Actions.FirstOrDefault(action => name == action.Name || name == $"{action.Map.Name}/{action.Name}");

    /// <summary>Steering and fighting with the hero.</summary>
    public sealed class 战斗模式Actions : ActionSet<I战斗模式Actions>
    {
        public readonly InputAction 移动;
        public readonly InputAction 瞄准;
        public readonly InputAction 攻击;
        public readonly InputAction 技能;
        public readonly InputAction 建造模式;
        public readonly InputAction 拆除模式;
        public readonly InputAction 自动攻击;
        public readonly InputAction 左选;
        public readonly InputAction 右选;

        internal 战斗模式Actions() : base("战斗模式")
        {
            移动 = Direction(nameof(移动), to => to.On移动, Wasd, LeftStick);
            // Bound to the right stick alone: mouse movement does not reach this action.
            瞄准 = Direction(nameof(瞄准), to => to.On瞄准, RightStick);
            攻击 = Button(nameof(攻击), to => to.On攻击, LeftMouse, RightTrigger);
            技能 = Button(nameof(技能), to => to.On技能, RightMouse, LeftTrigger);
            建造模式 = Button(nameof(建造模式), to => to.On建造模式, North);
            拆除模式 = Button(nameof(拆除模式), to => to.On拆除模式, West, Space);
            自动攻击 = Button(nameof(自动攻击), to => to.On自动攻击, Q, RightStickPress);
            左选 = Button(nameof(左选), to => to.On左选, LeftShoulder);
            右选 = Button(nameof(右选), to => to.On右选, RightShoulder);
        }
    }

    /// <summary>Choosing and placing a unit.</summary>
    public sealed class 建造模式Actions : ActionSet<I建造模式Actions>
    {
        public readonly InputAction 选择建造位置;
        public readonly InputAction 右选;
        public readonly InputAction 左选;
        public readonly InputAction 返回;
        public readonly InputAction 确认;
        public readonly InputAction 精准建造位置;

        internal 建造模式Actions() : base("建造模式")
        {
            选择建造位置 = Direction(nameof(选择建造位置), to => to.On选择建造位置, LeftStick, RightStick);
            右选 = Button(nameof(右选), to => to.On右选, RightShoulder);
            左选 = Button(nameof(左选), to => to.On左选, LeftShoulder);
            返回 = Button(nameof(返回), to => to.On返回, East, RightMouse);
            // The left mouse button is also 攻击 in 战斗模式, so with both maps on one click would
            // confirm and attack.
            确认 = Button(nameof(确认), to => to.On确认, South, LeftMouse);
            精准建造位置 = Direction(nameof(精准建造位置), to => to.On精准建造位置, Dpad);
        }
    }

    /// <summary>Inspecting and demolishing units.</summary>
    public sealed class 拆除模式Actions : ActionSet<I拆除模式Actions>
    {
        public readonly InputAction 拆除按键;
        public readonly InputAction 选择位置;
        public readonly InputAction 确认;
        public readonly InputAction 返回;

        internal 拆除模式Actions() : base("拆除模式")
        {
            // The same pad button is bound to 拆除模式 in the fighting map; which action hears it
            // depends on the map that is on.
            拆除按键 = Button(nameof(拆除按键), to => to.On拆除按键, West);
            选择位置 = Direction(nameof(选择位置), to => to.On选择位置, Wasd, LeftStick);
            确认 = Button(nameof(确认), to => to.On确认, South, LeftMouse, PointerPress);
            返回 = Button(nameof(返回), to => to.On返回, East, RightMouse);
        }
    }
}
