namespace Pelomar.Gameplay;

/// <summary>Changes the base car's size by a step, within a bound, on top of its other bonuses.</summary>
public abstract class ResizeModule(int id, string name, float step, float bound) : BaseCarModule(id, name)
{
    // Steps of a tenth drift in float arithmetic: six shrinks from 1 leave 0.39999992, seven growths 1.7000002. A size
    // within a hair of the bound has reached it.
    private const float Hair = 0.001f;

    protected void Resize(SceneObject car)
    {
        var scale = car.LocalScale;
        if (step < 0f ? scale.X >= bound - Hair : scale.X <= bound + Hair)
        {
            car.LocalScale = new Vector2(scale.X + step, scale.Y + step);
        }
    }
}
