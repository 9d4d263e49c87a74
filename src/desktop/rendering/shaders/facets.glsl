// A faceted surface takes its normal and colour from each triangle's last vertex, unblended.
#ifdef FACETED
#define FACET flat
#else
#define FACET
#endif
