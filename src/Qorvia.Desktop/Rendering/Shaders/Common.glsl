// Put in front of every shader. A file holds both stages: VERTEX is defined for the first.

uniform mat4 uViewProjection;

#ifndef VERTEX
out vec4 fragment;
#endif

float luminance(vec3 color) {
    return dot(color, vec3(0.299, 0.587, 0.114));
}

