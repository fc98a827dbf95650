// Colours are kept as the screen shows them. Places are measured from the eye, which keeps them exact far from the origin.

uniform vec3 horizon;
uniform vec3 zenith;

// The fog takes the same colour as the sky behind it, so what it swallows leaves no outline.
vec3 skyAt(float elevation)
{
    float rise = clamp(elevation * 1.7, 0.0, 1.0);
    return mix(horizon, zenith, rise * (2.0 - rise));
}
