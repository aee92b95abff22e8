namespace Matchkeep.Engine;

/// <summary>Chainable steps for putting a tree together in one expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Appends children. A mounted component stands for its node.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public T With(Component component)
        {
            node.Add(component);
            return node;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Sets the local position, y up.</summary>
        public T Offset(float x, float y)
        {
            node.LocalPosition = new(x, y, 0);
            return node;
        }

        public T Scaled(float scale)
        {
            node.LocalScale = new(scale);
            return node;
        }

        /// <summary>Turns anticlockwise, in degrees.</summary>
        public T Turned(float degrees)
        {
            node.LocalAngles = new(0, 0, degrees);
            return node;
        }

        /// <summary>Sets the alpha of the node and everything below it.</summary>
        public T Faded(float alpha)
        {
            node.Alpha = alpha;
            return node;
        }

        /// <summary>Sets whatever has no step of its own.</summary>
        public T Configured(Action<T> configure)
        {
            configure(node);
            return node;
        }
    }
}
