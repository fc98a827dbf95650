layout(location = 0) in vec3 position;

// The columns of a matrix for each of the places at which one call may draw: from the mesh to its square of the map.
uniform vec4 toSquares[MOST_PLACES * 4];

void main()
{
#ifdef NUMBERED_DRAWS
    // Each place has two draws: what lies inside the picture, and what lies on its edge.
    int draw = gl_DrawIDARB / 2 * 4;
#else
    int draw = 0;
#endif
    mat4 toSquare = mat4(toSquares[draw], toSquares[draw + 1], toSquares[draw + 2], toSquares[draw + 3]);
    gl_Position = toSquare * vec4(position, 1.0);
}
