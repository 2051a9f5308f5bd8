namespace Corlisk.Content;

/// <summary>Shows one of its children, and the next one each time it comes into view again.</summary>
public sealed class OneAtATime : Behaviour
{
    public int first;

    private int showings;

    protected override void OnEnable()
    {
        var children = Transform.Children;
        var shown = (first + showings++) % children.Length;
        for (var index = 0; index < children.Length; index++)
            children[index].Owner.SetActive(index == shown);
    }
}
