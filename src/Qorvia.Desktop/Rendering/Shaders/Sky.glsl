// The backdrop: a gradient that meets the haze at the horizon, with the sun's glow or, in the STARS variant, the night.

VARYING vec3 vRay;

#ifdef VERTEX

uniform mat4 uScreenToRay;

void main() {
    // One triangle that covers the view, at the far plane.
    vec2 corner = vec2(gl_VertexID / 2, gl_VertexID % 2) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    vRay = mat3(uScreenToRay) * vec3(corner, 1.0);
}

#else

uniform vec4 uSkyColor;
uniform vec4 uHazeColor;
uniform vec4 uToSun;
uniform vec4 uSunColor;
uniform float uHorizonDip;
uniform float uNight;
uniform float uPhase;

vec3 scatter(vec3 cell) {
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

void main() {
    vec3 ray = normalize(vRay);

    // The town is seen from above, so most of the gradient lies in the first degrees over the horizon.
    float height = max(ray.y + uHorizonDip, 0.0);
    float rise = height / (height + 0.16) * 1.16;
    vec3 color = mix(uHazeColor.rgb, uSkyColor.rgb, rise);

    float fromSun = 1.0 - dot(ray, uToSun.xyz);
    float halo = 0.035 / (fromSun + 0.1) * (1.0 - 0.7 * uNight);
    float disc = clamp((0.0007 - fromSun) * 6000.0, 0.0, 1.0);
    color = mix(color, min(uSunColor.rgb + 0.25, 1.0), min(halo + disc, 1.0) * min(height * 10.0, 1.0));

#ifdef STARS
    vec3 place = ray * 70.0;
    vec3 dice = scatter(floor(place));
    float brightness = fract(dice.x * 17.0 + dice.y * 29.0);
    float spark = max(1.0 - length(fract(place) - 0.2 - 0.6 * dice) * 8.0, 0.0) * brightness * brightness;
    float twinkle = 0.75 + 0.25 * sin(uPhase * 55.0 + dice.x * 40.0);
    color += vec3(1.0, 0.96, 0.85) * (spark * twinkle * 2.2 * uNight * rise);
#endif

    // Half a step of noise keeps the gradient from showing bands.
    fragment = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}

#endif
