// Unlit, textured and blended with premultiplied alpha: the interface, sprites, particles and lines.
// Variants: GREYSCALE, FLASH or BLUR.

VARYING vec2 vUv;
VARYING vec4 vColor;

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec4 uTint;
uniform float uCoverage; // 1 covers what is behind, 0 adds to it

void main() {
    vec4 color = aColor * uTint;
    vColor = vec4(color.rgb, uCoverage) * color.a;
    vUv = aUv;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}

#else

uniform sampler2D uTexture;
uniform vec4 uFlash; // the colour, and how much of it
uniform sampler2D uBackdrop;
uniform vec2 uBlur; // the radius in pixels, and how much of it

void main() {
    fragment = texture(uTexture, vUv) * vColor;
#if defined(GREYSCALE)
    fragment.rgb = vec3(luminance(fragment.rgb));
#elif defined(FLASH)
    fragment.rgb = mix(fragment.rgb, uFlash.rgb * fragment.a, uFlash.a);
#elif defined(BLUR)
    vec2 pixel = 1.0 / vec2(textureSize(uBackdrop, 0));
    float level = log2(max(uBlur.x * 0.5, 1.0));
    vec3 sum = vec3(0.0);
    for (int y = -1; y <= 1; y++) {
        for (int x = -1; x <= 1; x++) {
            sum += textureLod(uBackdrop, (gl_FragCoord.xy + vec2(x, y) * uBlur.x * 0.6) * pixel, level).rgb;
        }
    }

    fragment.rgb *= mix(textureLod(uBackdrop, gl_FragCoord.xy * pixel, 0.0).rgb, sum / 9.0, uBlur.y);
#endif
}

#endif
