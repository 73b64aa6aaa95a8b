namespace Pelomar.Content;

/// <summary>The words that give any object a picture or a motion.</summary>
public static class LookRecipes
{
    /// <summary>A unit's or hero's drawing with its weapon, for cards and lists.</summary>
    public static Sprite? Portrait(this Template unit) => unit.Get<模块_基本属性>()?.图标;

    extension(SceneObject target)
    {
        public SceneObject Showing(Sprite sprite, DrawLayer layer, int order = 0) =>
            target.With<SpriteRenderer>(look => (look.Sprite, look.Layer, look.Order) = (sprite, layer, order));

        /// <summary>Plays a state machine, beside any that the object already has.</summary>
        public SceneObject Playing(StateMachine machine) => target.With<Animator>(animator => animator.Add(machine));

        public SceneObject Playing(Clip clip) => target.Playing(StateMachine.Playing(clip));
    }
}
