// What the crowd and its banners share: the clubs' colours, and the light in the stands.

uniform vec3 _HomeColor = vec3(0.5);
uniform vec3 _HomeTrim = vec3(1.0);
uniform vec3 _AwayColor = vec3(0.5);
uniform vec3 _AwayTrim = vec3(1.0);

// What to multiply a screen colour by.
vec3 standLight(vec3 point)
{
    float sun = sunShare(canopyLight(canopyPoint(point), 3.0));
    return sqrt(skyColor * 0.9 + sunColor * (0.07 + sun * 0.3) + lampColors[0].rgb * 0.95);
}
