namespace Pelomar.Gameplay;

/// <summary>Changes the base car's size by a step, within a bound, on top of its other bonuses.</summary>
public abstract class ResizeModule(int id, string name, float step, float bound) : BaseCarModule(id, name)
{
    protected void Resize(SceneObject car)
    {
        var scale = car.LocalScale;
        if (step < 0f ? scale.X >= bound : scale.X <= bound)
        {
            car.LocalScale = new Vector2(scale.X + step, scale.Y + step);
        }
    }
}
