namespace Corvane.Game;

public partial class PawnPhysics
{
    /// <summary>The waves of the liquid that the racer entered last.</summary>
    public struct LiquidData
    {
        public Texture? texture;
        public float waveScale;
        public float waveAmplitude;
        public float surfaceHeight;

        /// <summary>Takes the values that the surface's material has, and keeps the others.</summary>
        public void SetData(SurfaceData data)
        {
            if (data.material is not { } material)
                return;

            float Read(int property, float previous) => material.Has(property) ? material.GetFloat(property) : previous;

            texture = material.GetTexture(ShaderHash.WAVE_TEXTURE) ?? texture;
            waveScale = Read(ShaderHash.WAVE_SCALE, waveScale);
            waveAmplitude = Read(ShaderHash.WAVE_AMPLITUDE, waveAmplitude);
            surfaceHeight = Read(ShaderHash.SURFACE_HEIGHT, surfaceHeight);
        }
    }
}
