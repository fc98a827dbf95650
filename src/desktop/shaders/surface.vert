layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

const int MOST_LAMPS = 8;

uniform mat4 viewProjection;
uniform mat4 toShadow;
uniform vec3 skyLight;
uniform vec3 groundLight;
uniform vec3 sunLight;
uniform int lampCount;
uniform vec4 lampPlaces[MOST_LAMPS];
uniform vec4 lampLights[MOST_LAMPS];
uniform vec4 eye;

uniform mat4 model;
uniform vec4 material[4];
#define tint material[0]
#define glow material[1].rgb
#define shine material[1].a
#define uvOffset material[2].xy
#define isFogged material[2].z
#define coverage material[2].w
#define isLit material[3].x
#define isTwoSided material[3].y
#define handedness material[3].z
#define isSolid material[3].w

out vec3 place;
out vec4 inShade;
out vec3 fromSun;
flat out vec3 finish;
#ifdef TEXTURED
out vec2 texel;
#endif
#ifdef SHADOWED
out vec3 shadowPlace;
#endif
#ifdef SHINY
out vec3 facing;
out vec3 toEye;
#endif

vec3 lamplight(vec3 n)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float distance = length(toLamp) + 0.001;
        float reach = max(1.0 - distance * lampPlaces[i].w, 0.0);
        sum += lampLights[i].rgb * (reach * reach * max(dot(n, toLamp) / distance * 0.7 + 0.3, 0.0));
    }

    return sum;
}

void main()
{
    place = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(place, 1.0);

    // The cofactors turn normals rightly under uneven scales.
    mat3 m = mat3(model);
    vec3 n = normalize(mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * normal) * handedness;
    vec3 view = eye.xyz - place * eye.w;
    n = isTwoSided * dot(n, view) < 0.0 ? -n : n;

    // Light adds up in squares, which is close to how it does in nature and keeps bright faces from burning out.
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);
    vec3 indirect = ambient * ambient + lamplight(n);
    vec3 shaded = sqrt(indirect);
    vec3 sunlit = sqrt(indirect + sunLight * max(dot(n, toSun), 0.0));

    vec4 paint = vec4(color.rgb, max(color.a, isSolid)) * tint;
    inShade = vec4(paint.rgb * mix(vec3(1.0), shaded, isLit) + glow, paint.a);
    fromSun = paint.rgb * (sunlit - shaded) * isLit;
    finish = vec3(isFogged, coverage, shine);
#ifdef TEXTURED
    texel = uv + uvOffset;
#endif
#ifdef SHADOWED
    // Looking up the shadow a little off the surface keeps it from shading itself; the map is coarser farther out.
    shadowPlace = (toShadow * vec4(place + n * clamp(length(place) * 0.01, 0.015, 0.09), 1.0)).xyz;
#endif
#ifdef SHINY
    facing = n;
    toEye = view;
#endif
}
