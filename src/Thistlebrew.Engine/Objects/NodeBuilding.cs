namespace Thistlebrew.Engine.Objects;

/// <summary>Builds trees in one expression. Each call returns the node that it was called on.</summary>
public static class NodeBuilding
{
    /// <summary>Gives a behaviour a scene object of its own.</summary>
    public static T AsObject<T>(this T behaviour, string? name = null) where T : Behaviour =>
        new SceneObject(name ?? typeof(T).Name).Attach(behaviour);

    extension<T>(T node) where T : INode
    {
        /// <summary>Adds behaviours to the node's object.</summary>
        public T With(params ReadOnlySpan<Behaviour> behaviours)
        {
            foreach (var behaviour in behaviours)
                node.Object.Attach(behaviour);
            return node;
        }

        /// <summary>Adds children, back to front.</summary>
        public T Holding(params IEnumerable<INode> children)
        {
            foreach (var child in children)
                node.Object.Place(child);
            return node;
        }

        /// <summary>Puts the pivot at an offset (y up) from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            node.Edit(self => (self.AnchorMin, self.AnchorMax, self.AnchoredPosition) = (anchor, anchor, new(x, y)));

        /// <summary>Puts the pivot at an offset (y up) from the parent's centre.</summary>
        public T At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>Lines up the same point of this rectangle and its parent, such as their top left corners.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Pivoted(anchor);

        /// <summary>Covers a rectangle measured as in a picture: from the parent's top left corner, y down.</summary>
        public T Covering(float left, float top, float width, float height) =>
            node.Pivoted(Anchor.Center).At(Anchor.TopLeft, left + width / 2, -top - height / 2).Sized(width, height);

        /// <summary>Stretches over the parent, less a margin all round.</summary>
        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => node.Edit(self =>
        {
            (self.AnchorMin, self.AnchorMax) = (Vector2.Zero, Vector2.One);
            self.ExtraSize = -new Vector2(left + right, top + bottom);
            self.AnchoredPosition = new Vector2(left, bottom) + self.ExtraSize * self.Pivot;
        });

        public T Sized(float width, float height) => node.Edit(self => self.Size = new(width, height));
        public T Sized(float side) => node.Sized(side, side);
        public T Pivoted(Vector2 pivot) => node.Edit(self => self.Pivot = pivot);
        public T Scaled(float scale) => node.Edit(self => self.Scale = new(scale));
        public T Rotated(float degrees) => node.Edit(self => self.Rotation = degrees);
        public T Named(string name) => node.Edit(self => self.Name = name);
        public T Tagged(string tag) => node.Edit(self => self.Tag = tag);
        public T Inactive() => node.Edit(self => self.Active = false);

        private T Edit(Action<SceneObject> edit)
        {
            edit(node.Object);
            return node;
        }
    }
}
