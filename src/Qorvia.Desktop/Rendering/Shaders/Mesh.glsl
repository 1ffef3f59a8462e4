// Vertex-coloured meshes. Faces are flat, so all the lighting is done per vertex and a fragment only chooses between
// sun and shade. Variants: BONES; and SHADOWED, UNLIT or CASTER (depth only).

uniform vec4 uHazeColor;
uniform vec2 uHazeRange; // where it starts, and one over its length

#ifndef CASTER
VARYING vec4 vColor; // in the sun; alpha is the distance from the camera, or the opacity when unlit
#endif
#ifdef SHADOWED
VARYING vec3 vShade;
VARYING vec3 vShadowPoint;
#endif

float hazeAt(float distance) {
    float share = clamp((distance - uHazeRange.x) * uHazeRange.y, 0.0, 1.0);
    return share * (0.6 + share * (1.8 - 1.4 * share));
}

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aTraits; // glow, sway, wave, bone

#ifdef BONES
uniform mat4 uModel[16];
#else
uniform mat4 uModel[1];
#endif
uniform float uPhase; // runs from 0 to two pi, so whole multiples of it loop without a jump
uniform vec4 uTint;
uniform float uGrey;
uniform float uCoverage;
uniform float uNight;
uniform vec4 uEye;
uniform vec4 uToSun;
uniform vec4 uSunColor;
uniform vec4 uAmbientSky;
uniform vec4 uAmbientEquator;
uniform vec4 uAmbientGround;
uniform mat4 uShadowMatrix;
uniform float uShadowOffset;

const vec3 Lamplight = vec3(1.9, 1.35, 0.65);
const float Bounce = 0.22;
const float SwayReach = 0.25;
const float WaveHeight = 0.2;

void main() {
#ifdef BONES
    mat4 model = uModel[int(aTraits.w * 255.0 + 0.5)];
#else
    mat4 model = uModel[0];
#endif
    vec3 rest = (model * vec4(aPosition, 1.0)).xyz;

#ifdef CASTER
    // Shadows are cast and received at rest, which lets those of the town be kept from frame to frame.
    gl_Position = uViewProjection * vec4(rest, 1.0);
#else
    float swell = sin(uPhase * 21.0 + dot(rest.xz, vec2(0.31, 0.43)));
    float ripple = sin(uPhase * 34.0 + dot(rest.xz, vec2(-0.57, 0.26)));
    vec3 drift = vec3(0.7 * ripple + 0.3 * swell, 0.6 * swell + 0.4 * ripple, 0.6 * swell);
    vec3 reach = vec3(SwayReach, WaveHeight, SwayReach) * length(model[0].xyz);
    gl_Position = uViewProjection * vec4(rest + drift * aTraits.yzy * reach, 1.0);

    vec4 paint = aColor * uTint;
#ifdef UNLIT
    float haze = hazeAt(gl_Position.w);
    vColor = vec4(mix(paint.rgb, uHazeColor.rgb * uCoverage, haze), uCoverage) * paint.a;
#else
    paint.rgb = mix(paint.rgb, vec3(luminance(paint.rgb)), uGrey);
    vec3 normal = normalize(mat3(model) * aNormal);

    // Crests catch the light and troughs lose it.
    paint.rgb *= 1.0 + 0.07 * aTraits.z * drift.y * normal.y;

    // Lights add up as squares, which is near enough to linear light. Sunlit faces lose some of the cool ambient.
    vec3 ambient = mix(uAmbientEquator.rgb, normal.y > 0.0 ? uAmbientSky.rgb : uAmbientGround.rgb, abs(normal.y));

    // Walls that turn their back on the sun catch what the sunlit street throws at them.
    float away = clamp(-dot(normal.xz, uToSun.xz) * 2.5, 0.0, 1.0) * (1.0 - abs(normal.y) * 0.6);
    ambient += uSunColor.rgb * uSunColor.rgb * (Bounce * away);
    float facing = max(dot(normal, uToSun.xyz), 0.0);
    vec3 sun = uSunColor.rgb * uSunColor.rgb * facing * (1.35 - 0.42 * facing);
    vec3 sunlit = sqrt(ambient * ambient * (1.0 - 0.35 * min(sun.g, 1.0)) + sun);

    float glow = aTraits.x * uNight;

    // What glows is hottest where it faces the eye, which keeps a lantern round.
    float heat = abs(dot(normal, normalize(uEye.xyz - rest)));
    vec3 shine = paint.rgb * vec3(1.08, 0.98, 0.9) + vec3(0.16, 0.12, 0.04) * (heat * heat * heat);

    // A faint glow is lamplight falling on a surface, and takes the lamps' colour.
    shine = mix(paint.rgb * Lamplight, shine, smoothstep(0.38, 0.6, aTraits.x));
    vColor = vec4(mix(paint.rgb * sunlit, shine, glow), gl_Position.w);
#ifdef SHADOWED
    // A little of the sun bounces into the shade, so that shapes keep their form there.
    vShade = mix(paint.rgb * mix(ambient, sunlit, 0.14), shine, glow);
    vShadowPoint = (uShadowMatrix * vec4(rest + normal * uShadowOffset, 1.0)).xyz;
#endif
#endif
#endif
}

#else

uniform sampler2DShadow uShadowMap;
uniform float uShadowSoftness;
uniform float uShadowReach;

void main() {
#if defined(UNLIT)
    fragment = vColor;
#elif !defined(CASTER)
    vec3 color = vColor.rgb;
#ifdef SHADOWED
    vec3 point = vec3(vShadowPoint.xy, min(vShadowPoint.z, 1.0));

    // Four filtered look-ups, turned against the map's grid so that its steps do not show.
    vec3 across = vec3(1.0, 0.4, 0.0) * uShadowSoftness;
    vec3 along = vec3(-0.4, 1.0, 0.0) * uShadowSoftness;
    float light = 0.25 * (
        texture(uShadowMap, point + across) + texture(uShadowMap, point - across) +
        texture(uShadowMap, point + along) + texture(uShadowMap, point - along));

    // Beyond the map, and fading in towards the end of its reach, everything is in the sun.
    vec2 fromMiddle = abs(point.xy - 0.5);
    light = max(light, max(step(0.5, max(fromMiddle.x, fromMiddle.y)), min(vColor.a / uShadowReach * 5.0 - 4.0, 1.0)));
    color = mix(vShade, color, light);
#endif
    fragment = vec4(mix(color, uHazeColor.rgb, hazeAt(vColor.a)), 1.0);
#endif
}

#endif
