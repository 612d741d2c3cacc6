namespace Whisko_Kitchens;

/// <summary>A cooking stage's batter that remembers where it has been poured.</summary>
public interface IPouredBatter
{
    void ClearPoured();
}
