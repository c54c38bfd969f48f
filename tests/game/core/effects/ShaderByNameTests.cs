/*
 * Counts calls to the search delegate to show that the lookup remembers its answer, even a null
 * one: three reads of Shader cost one search.
 */
namespace Corvane.Game.Tests;

public sealed class ShaderByNameTests
{
    [Theory]
    [InlineData("Surfaces/Simple", true)]
    [InlineData("Surfaces/Nothing of that name", false)]
    public void A_shader_is_searched_for_once_whether_found_or_not(string name, bool exists)
    {
        var searches = 0;
        var lookup = new ShaderByName(name, wanted =>
        {
            searches++;
            return Shader.Find(wanted);
        });

        Assert.Equal(exists, lookup.Shader is not null);
        Assert.Same(lookup.Shader, lookup.Shader);
        Assert.Equal(1, searches);
    }
}
