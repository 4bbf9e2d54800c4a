// Mirrors SeaPass.Uniforms.
uniform vec4 item[6];

#define deep item[0].rgb
#define shallow item[1].rgb
#define lagoon item[2].rgb
#define foam item[3].rgb
#define seaLevel item[4].x
#define time item[4].y
#define radius item[4].z
#define metresPerPixel item[4].w
#define shoreOrigin item[5].xy
#define shorePerMetre item[5].zw
