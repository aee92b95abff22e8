namespace Matchkeep;

static class ComponentLists
{
    /// <summary>The nodes of mounted components, to stand in a layout.</summary>
    public static IEnumerable<Node> Nodes(this IEnumerable<Component> components) =>
        components.Select(component => component.Node);
}
