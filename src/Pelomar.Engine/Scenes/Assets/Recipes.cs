namespace Pelomar.Engine;

/// <summary>The words that templates and scenes are written in. Each returns the object it was called on.</summary>
public static class Recipes
{
    extension(SceneObject target)
    {
        /// <summary>Makes sure of a component and sets values on it, so a later line can refine an archetype's.</summary>
        public SceneObject With<T>(Action<T>? configure = null) where T : Component, new()
        {
            if (target.Get<T>() is { } present)
            {
                configure?.Invoke(present);
            }
            else
            {
                target.Add(configure);
            }

            return target;
        }

        public SceneObject Without<T>() where T : Component
        {
            target.Get<T>()?.Detach();
            return target;
        }

        /// <summary>Runs another template's recipe on this object.</summary>
        public SceneObject Like(Template template)
        {
            template.ApplyTo(target);
            return target;
        }

        /// <summary>Runs a recipe, if there is one, in the middle of a chain.</summary>
        public SceneObject Then(Action<SceneObject>? recipe)
        {
            recipe?.Invoke(target);
            return target;
        }

        public SceneObject Child(string name, Action<SceneObject>? recipe = null)
        {
            target.AddChild(name, recipe);
            return target;
        }

        public SceneObject Child(Template template, Action<SceneObject>? recipe = null)
        {
            target.AddChild(template, recipe);
            return target;
        }

        /// <summary>Like <c>Child</c>, but returns the child, for a recipe that must refer to it.</summary>
        public SceneObject AddChild(string name, Action<SceneObject>? recipe = null) =>
            target.Adopt(new SceneObject(name), recipe);

        /// <summary>Like <c>Child</c>, but returns the child, which is named after its template.</summary>
        public SceneObject AddChild(Template template, Action<SceneObject>? recipe = null) =>
            target.Adopt(template.Build(template.Name), recipe);

        public SceneObject At(float x, float y) => target.At(new Vector2(x, y));

        public SceneObject At(Vector2 localPosition)
        {
            target.LocalPosition = localPosition;
            return target;
        }

        public SceneObject Turned(float degrees)
        {
            target.LocalRotation = degrees;
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            target.LocalScale = new Vector2(x, y);
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject Tagged(string? tag)
        {
            target.Tag = tag;
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Inactive()
        {
            target.SetActive(false);
            return target;
        }

        private SceneObject Adopt(SceneObject child, Action<SceneObject>? recipe)
        {
            // Under a dormant parent the child is linked first, so that its recipe can see its ancestors.
            if (target.IsInWorld)
            {
                recipe?.Invoke(child);
                child.Spawn(target);
            }
            else
            {
                child.Spawn(target);
                recipe?.Invoke(child);
            }

            return child;
        }
    }
}
