namespace IconGen;

/// <summary>Draws the icons of one content category; an id it has no drawing for still gets the category's generic icon.</summary>
public interface ICategoryPainter
{
    void Draw(Canvas canvas, string id);
}
