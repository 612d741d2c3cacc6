/*
 * Checks how CountryCodeCreater joins country names with calling codes into a sorted list, and
 * that bad input throws before the list is touched.
 */
using Quillora.Countries;

namespace Quillora.Hub.Tests.Parents;

public sealed class CountryListTests
{
    const string CallingCodes = """{"DE":"49","CH":"41","AT":"43"}""";

    [Fact]
    public void TheListIsOrderedByNameAndASecondRunAddsNothing()
    {
        var creater = new CountryCodeCreater(new CountryCodeData(), """{"CH":"Switzerland","DE":"Germany"}""", CallingCodes);
        creater.OnButtonPressed();
        creater.OnButtonPressed();
        // AT has a calling code but no name, so it gets no entry. Country codes come out in lower
        // case.
        Assert.Equal([new("Germany", "de", "49"), new("Switzerland", "ch", "41")],
            CountryCodeData.Parse(creater.countryCodeData.ToText()).countryCodeList);
    }

    /// <summary>
    /// The first file gives one name to two countries; in the second, FR has no calling code.
    /// </summary>
    [Theory, InlineData("""{"DE":"Germany","AT":"Germany"}"""), InlineData("""{"DE":"Germany","FR":"France"}""")]
    public void ABadFileLeavesTheListAsItWas(string names)
    {
        var data = CountryCodeData.Parse("ch|41|Switzerland");
        Assert.Throws<InvalidDataException>(new CountryCodeCreater(data, names, CallingCodes).OnButtonPressed);
        Assert.Equal("ch|41|Switzerland\n", data.ToText());
    }
}
