namespace Corvane.Game;

/// <summary>
/// A shader looked up by its name on first use. The answer, found or not, stands for the rest of the process, so a missing
/// shader costs one search and one warning, and its users keep the shader they had.
/// </summary>
public sealed class ShaderByName(string name, Func<string, Shader?> find)
{
    private Shader? shader;
    private bool searched;

    public ShaderByName(string name)
        : this(name, Shader.Find)
    {
    }

    /// <summary>The shader, or null when there is none of that name.</summary>
    public Shader? Shader
    {
        get
        {
            if (searched)
                return shader;

            searched = true;
            shader = find(name);
            if (shader is null)
                Log.Warning($"No shader is named {name}.");
            return shader;
        }
    }
}
